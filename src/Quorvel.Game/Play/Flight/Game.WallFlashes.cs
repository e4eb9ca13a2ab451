/*
 * Turns a ball's wall bounce into a flash effect and limits how often one spot flashes.
 * BallHitEffect looks for a remembered flash near the contact, and either stops there or spawns
 * the effect and restarts or adds an entry in BallHitEMgr. AgeWallFlashes advances those entries
 * by the frame time and drops the old ones; without it no entry would expire and its spot would
 * stay dark.
 */
namespace Quorvel;

// The flash where a ball hits a wall. A volley hits the same spot again and again, so recent flashes hold new ones back.
public sealed partial class Game
{
    private const float WallFlashSpacing = 20;
    private const float WallFlashRepeatSeconds = 0.3f;
    /// <summary>
    /// Longer than the repeat time, so an entry aged between 0.3 and 0.4 seconds permits a new
    /// flash and is reused instead of duplicated.
    /// </summary>
    private const float WallFlashMemorySeconds = 0.4f;

    // Where the flashes stand in the bottom panel.
    private const float SideFlashX = 357;
    private const float SideFlashBaseY = 108;
    private const float TopFlashY = 1033;

    private readonly List<Ball_HitE> BallHitEMgr = new(64);

    private enum WallKind
    {
        None,
        Left,
        Top,
        Right,
    }

    /// <summary>
    /// Goes by the name of the hit node's parent; no parent or another name gives None, which shows
    /// no flash.
    /// </summary>
    private static WallKind WallOf(CastHit hit) => hit.Node.Parent?.Name switch
    {
        "Wall_Left" => WallKind.Left,
        "Wall_Top" => WallKind.Top,
        "Wall_Right" => WallKind.Right,
        _ => WallKind.None,
    };

    /// <param name="position">The ball's place in its container.</param>
    private void BallHitEffect(WallKind wall, Vector2 position)
    {
        var recent = FindRecentFlash(wall, position);
        if (wall == WallKind.None || (recent >= 0 && BallHitEMgr[recent].hittime <= WallFlashRepeatSeconds))
            return;

        WallNewHiteffect(wall, position);
        // The restarted entry keeps its first position, so the spot does not creep along with
        // later hits.
        if (recent >= 0)
            BallHitEMgr[recent] = BallHitEMgr[recent] with { hittime = 0 };
        else
            BallHitEMgr.Add(new Ball_HitE(position, hittime: 0));
    }

    private int FindRecentFlash(WallKind wall, Vector2 position)
    {
        for (var i = 0; i < BallHitEMgr.Count; i++)
        {
            var gap = Vector2.Abs(position - BallHitEMgr[i].hitpos);
            // Only the distance along the wall counts: at height 100, an entry at 115 matches and
            // one at 120 does not. Entries hold no wall, so left and right share them.
            if ((wall == WallKind.Top ? gap.X : gap.Y) < WallFlashSpacing)
                return i;
        }

        return -1;
    }

    private void WallNewHiteffect(WallKind wall, Vector2 position)
    {
        var place = wall == WallKind.Top
            ? new Vector2(ballContainer.LocalX + position.X, TopFlashY)
            : new Vector2(
                wall == WallKind.Left ? -SideFlashX : SideFlashX, SideFlashBaseY + ballContainer.LocalScale.Y * position.Y);
        var flash = Track(GameUnitFactory.Instance.CreateNonVisualEffect_Effect(
            EffectNames.WallHit, place, pos_local: true, m_objbottom_panel));
        if (flash is null)
            return;

        flash.Node.LocalRotation = wall == WallKind.Top ? 90 : 0;
        if (wall == WallKind.Top)
            flash.HitTopWall(place.X);
        else if (wall == WallKind.Left)
            flash.HitLeftWall(place.Y);
        else
            flash.HitRightWall(place.Y);
    }

    private void AgeWallFlashes()
    {
        // Runs backwards so that RemoveAt shifts only entries already aged.
        for (var i = BallHitEMgr.Count - 1; i >= 0; i--)
        {
            var flash = BallHitEMgr[i];
            if (flash.hittime < WallFlashMemorySeconds)
                BallHitEMgr[i] = flash with { hittime = flash.hittime + Time.Delta };
            else
                BallHitEMgr.RemoveAt(i);
        }
    }

    /// <summary>Where a wall last flashed, and how many seconds ago.</summary>
    private readonly record struct Ball_HitE(Vector2 hitpos, float hittime);
}
