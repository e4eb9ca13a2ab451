namespace Quorvel;

// The aiming guide: a ghost ball at the first contact, a dotted line up to it and another along its bounce.
public sealed partial class Game
{
    private const float MAX_MUZZLE_DISTANCE = 2;
    private const int muzzleDotSprite_2_maxdis = 480;

    /// <summary>The height of a dotted sprite that is one world unit long, on a 9:16 screen.</summary>
    private const float DotUnitsPerWorld = 645;

    /// <summary>The second cast starts this part of a radius along the bounce.</summary>
    private const float BounceLead = 0.5f;

    /// <summary>A second brick counts as a contact within this part of the cast after the first.</summary>
    private const float SecondContactWindow = 0.02f;

    private const int NormalDecimals = 6;
    private const float SlantComponent = 0.707107f;

    private readonly List<CastHit> guideHits = new(32);
    private readonly CombineCast guideContacts = new();

    /// <summary>The nominal diameter of the balls in use, in layout units.</summary>
    internal int GetAim_temp_minusvalue() => 16 + 4 * m_defaultballsize.Size;

    private void Aim_Default(Vector2 direction)
    {
        if (CheckFireControl(direction) is not { } contact)
            return;

        var ghost = refelctBall.Node.Position = RestingPlace(contact.Centroid, contact.Normal);
        DrawLineTo(ghost);
        DrawBounce(ghost, Bounce.OffBrick(direction, contact.Normal), contact.Node.Parent);
    }

    /// <summary>The first contact along the aim, with the normal that the guide bounces by; null when there is none.</summary>
    private CastHit? CheckFireControl(Vector2 direction)
    {
        Physics.CircleCast(muzzle.Position, BALL_RADIUS, direction, MAX_MUZZLE_DISTANCE, guideHits, PhysicsLayers.WallMask);
        if (guideHits.Count == 0)
            return null;

        if (guideHits[0].Node.Tag != Tags.Brick)
            return guideHits[0];

        GatherGuideContacts();
        var first = guideContacts.Contacts[0];
        return guideContacts.use_combine_case ? first : first with { Normal = CleanNormal() ?? first.Normal };
    }

    private void GatherGuideContacts()
    {
        var first = guideHits[0];
        guideContacts.Clear();
        foreach (var hit in guideHits)
        {
            var tooFar = first.Distance != 0 && hit.Distance > first.Distance + BALL_RADIUS;
            var tooLate = guideContacts.Count == 1 && hit.Fraction - first.Fraction > SecondContactWindow;
            if (hit.Node.Tag == Tags.Brick && !tooFar && !tooLate)
                guideContacts.Add(hit, guideHits.Count);
        }

        guideContacts.Resolve(guideHits, ballSize.Seams);
    }

    /// <summary>
    /// The normal of the first face, rather than corner, within a radius of the first hit. It keeps the guide calm.
    /// </summary>
    private Vector2? CleanNormal()
    {
        foreach (var hit in guideHits)
        {
            if (MathF.Abs(guideHits[0].Distance - hit.Distance) > BALL_RADIUS || hit.Node.Parent?.Name == "Wall_Bottom")
                continue;

            var normal = new Vector2(Rounded(hit.Normal.X), Rounded(hit.Normal.Y));
            var hasSlant = hit.Node.TryGet<Brick>() is { m_bricktype_byname: not BrickShape.Square };
            if (IsClean(normal.X, hasSlant) || IsClean(normal.Y, hasSlant))
                return normal;
        }

        return null;

        static float Rounded(float component) => (float)Math.Round(component, NormalDecimals);

        static bool IsClean(float component, bool hasSlant) =>
            MathF.Abs(component) is 0 or 1 || (hasSlant && MathF.Abs(component) == SlantComponent);
    }

    private void DrawLineTo(Vector2 ghost)
    {
        var line = ghost - muzzleDot.Position;
        var trim = ballSize.GuideTrim;
        var isAhead = Vector2.Dot(ghost - muzzle.Position, line) > 0;
        muzzleDotSprite.Height = isAhead ? Math.Max((int)(MathF.Min(fY, 1) * DotHeight(line.Length())) - trim, 0) : 0;
    }

    /// <summary>Draws the second line toward the farthest hit that is not of one group with what the ghost rests on.</summary>
    private void DrawBounce(Vector2 ghost, Vector2 bounce, Node? restingOn)
    {
        var start = ghost + bounce * (BALL_RADIUS * BounceLead);
        Physics.CircleCast(start, BALL_RADIUS, bounce, MAX_MUZZLE_DISTANCE, guideHits, PhysicsLayers.WallMask);
        for (var i = guideHits.Count - 1; i >= 0; i--)
        {
            if (guideHits[i].Node.Parent == restingOn)
                continue;

            muzzleDot2.Position = start;
            muzzleDot2.Up = bounce;
            muzzleDot2Sprite.Height =
                Math.Min(DotHeight(Vector2.Distance(ghost, guideHits[i].Centroid)), muzzleDotSprite_2_maxdis);
            return;
        }
    }

    private int DotHeight(float worldLength) => (int)(worldLength * DotUnitsPerWorld * MathF.Max(fY, 1));
}
