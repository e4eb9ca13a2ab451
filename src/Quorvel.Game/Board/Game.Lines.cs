namespace Quorvel;

// The start line, the warning above the dead line, and the count of the lines still to come.
public sealed partial class Game
{
    /// <summary>The last screen row above the dead line.</summary>
    private const int WarningRow = BoardGeometry.Rows - 1;

    private const float WarningSoundInterval = 3.6f;

    /// <summary>The layout's rows that have yet to come into view; negative once the stage runs over.</summary>
    internal int temp_remain_line;

    private Routine? warningSound;

    /// <summary>Hides what lies above the start line and shows what has come down to it. True if anything appeared.</summary>
    /// <param name="withNextRow">Whether the row that the next step brings in is shown already.</param>
    private bool RevealRows(bool withNextRow = false)
    {
        var topRow = withNextRow ? 0 : 1;
        foreach (var unit in Units.Where(unit => ScreenRow(unit) < topRow))
        {
            unit.TryGet<Brick>()?.DisAppear();
            unit.TryGet<Item>()?.DisAppear();
            unit.Active = false;
        }

        var arrivals = MovingUnits.FindAll(unit => !unit.Active && ScreenRow(unit) >= topRow);
        foreach (var unit in arrivals)
        {
            unit.Active = true;
            unit.TryGet<Brick>()?.StartAppearAni();
            unit.TryGet<Item>()?.StartAppearAni();
        }

        return arrivals.Count > 0;
    }

    /// <summary>Warns, by sight and sound, while the next step would take a brick over the dead line.</summary>
    private void RefreshWarning(bool allowed = true)
    {
        var warns = allowed && LowestMovingRow == WarningRow;
        if (warns == WarningPosition.Active)
            return;

        WarningPosition.Active = warns;
        warningSound?.Stop();
        warningSound = warns ? StartRoutine(PlayWarningSound()) : null;
    }

    private void WarningOff() => RefreshWarning(allowed: false);

    private static IEnumerator<Wait> PlayWarningSound()
    {
        while (true)
        {
            SoundManager.Play(SoundManager.EffectType.sound_warning);
            yield return Wait.Seconds(WarningSoundInterval);
        }
    }

    /// <summary>Changes the count of the lines to come and shows it.</summary>
    /// <param name="overdown">Whether it may go below zero.</param>
    private void Calculate_LineCount(int change, bool overdown = false)
    {
        temp_remain_line = Math.Max(temp_remain_line + change, overdown ? int.MinValue : 0);
        ShowLineCount(alertBelowZero: true);
    }

    /// <param name="alertBelowZero">Whether a count below zero turns red; a resumed one keeps the usual blue.</param>
    private void ShowLineCount(bool alertBelowZero) =>
        m_remain_line.Text =
            alertBelowZero && temp_remain_line < 0 ? $"[E75054]{temp_remain_line}" : $"[5D8BFF]{temp_remain_line}";
}
