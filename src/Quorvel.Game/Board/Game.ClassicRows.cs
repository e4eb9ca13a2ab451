/*
 * Builds the row for the current level from ClassicRow.Make, recolours the bricks, then lowers the
 * board one cell and refreshes what is in view, pausing a beat between stages.
 */
namespace Quorvel;

public sealed partial class Game
{
    /// <summary>The classic level whose row brings the next line item.</summary>
    private int next_classicitem_line;

    /// <summary>Makes the next row of classic mode above the board, and brings it in.</summary>
    private IEnumerator<Wait> GenerateBrick()
    {
        PlaceClassicRow();
        score_label_classic_best.Show(Localization.Get("game_best"), Account.Instance.ClassicBestScore);
        ChangeColorBlock(check_: level > 0);
        yield return Wait.Seconds(Beat);

        if (level == 0 || isballreturn || brickContainer.Children.Count == 0)
            yield break;

        yield return Wait.For(StartRoutine(LowerBoard(BOARD_MOVE_SPEED)));
        SoundManager.Play(SoundManager.EffectType.sound_bricks_turn);
        yield return Wait.Seconds(Beat);

        // Both calls read screen rows, which depend on where the board stands, so they must follow
        // the finished lowering.
        RevealRows();
        RefreshWarning();
        yield return Wait.Seconds(Beat);
        TurnChangeAni();
    }

    private void PlaceClassicRow()
    {
        var withLineItem = level == next_classicitem_line;
        foreach (var (column, kind) in ClassicRow.Make(level, withLineItem, Rng.Game).Index())
        {
            // Each level's row goes one cell higher in its container, offsetting LowerBoard's
            // one-cell drop: level 3 lies three cells above TopStartRowY.
            var position = LocalCell(column, 0) with { Y = TopStartRowY + level * BoardGeometry.Cell };
            Place(new StateIn { bricktype = kind, hp = level + 1, brickpos = position }, shown: true);
        }

        if (withLineItem)
            next_classicitem_line += ClassicRow.ItemGap(Rng.Game);
    }
}
