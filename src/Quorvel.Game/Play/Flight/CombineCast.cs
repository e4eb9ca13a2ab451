namespace Quorvel;

/// <summary>The first bricks that one circle cast touches, ranked, and whether the first two act as one surface.</summary>
internal sealed class CombineCast
{
    public const int MaxContacts = 3;

    /// <summary>Contacts closer together than this along the cast count as simultaneous.</summary>
    private const float SameInstant = 0.005f;

    private readonly CastHit[] contacts = new CastHit[MaxContacts];

    public int Count { get; private set; }

    public ReadOnlySpan<CastHit> Contacts => contacts.AsSpan(0, Count);

    /// <summary>How the first two contacts join.</summary>
    public Seam Seam { get; private set; }

    /// <summary>Whether the first two contacts are one surface, which has the first one's normal.</summary>
    public bool use_combine_case => Seam != Seam.None;

    public void Clear()
    {
        Count = 0;
        Seam = Seam.None;
    }

    /// <summary>Takes the next brick of a cast. A third one counts only when the cast met nothing but the three.</summary>
    public void Add(CastHit hit, int hitsInCast)
    {
        if (Count < 2 || hitsInCast == MaxContacts)
            contacts[Count++] = hit;
    }

    /// <summary>Ranks the contacts, here and in the cast's hits alike, and looks for a seam between the first two.</summary>
    public void Resolve(List<CastHit> hits, SeamThresholds thresholds)
    {
        if (Count < 2)
            return;

        if (contacts[1].Distance - contacts[0].Distance < SameInstant)
            RankByNearestCentre(hits);

        Seam = Seams.CheckDistance_New(contacts[0], contacts[1], thresholds);
    }

    /// <summary>When a hit that the ball ignores is the first contact, the others move up and their seam is gone.</summary>
    public void Drop(CastHit hit)
    {
        if (Count == 0 || contacts[0].Collider != hit.Collider)
            return;

        Contacts[1..].CopyTo(contacts);
        Count = Count - 1;
        Seam = Seam.None;
    }

    private void RankByNearestCentre(List<CastHit> hits)
    {
        var ball = contacts[0].Centroid;
        for (var i = 0; i < Count; i++)
        {
            for (var j = i + 1; j < Count; j++)
            {
                var first = contacts[i];
                var second = contacts[j];
                if (Vector2.DistanceSquared(ball, first.Node.Position) <= Vector2.DistanceSquared(ball, second.Node.Position))
                    continue;

                var firstPlace = hits.IndexOf(first);
                var secondPlace = hits.IndexOf(second);
                (contacts[i], contacts[j]) = (hits[firstPlace], hits[secondPlace]) = (second, first);
            }
        }
    }
}
