namespace Quorvel;

public sealed partial class Game
{
    /// <summary>The colours always take in this many lines beyond those that the board has come down.</summary>
    private const int ColouredLinesAhead = 5;

    /// <summary>The thresholds of the colour bands, as last worked out.</summary>
    private int[] newBLOCK = new int[ColourBands.Count];

    /// <summary>Colours the bricks by how strong each is beside the others that are in view.</summary>
    /// <param name="check_">Whether the line that is about to come in counts too.</param>
    /// <param name="onlystart_">Whether this is the colouring of the start animation.</param>
    /// <param name="imgchange">Whether the bricks change their sprite, or only note their band.</param>
    /// <param name="lastblock_firstchange">Whether only the top line is coloured.</param>
    private void ChangeColorBlock(bool check_, bool onlystart_ = false, bool imgchange = true, bool lastblock_firstchange = false)
    {
        var bricks = Bricks;
        var allInView = bricks.TrueForAll(brick => brick.Node.Active) && wallContainer.Children.All(unit => unit.Active);
        if (_gamemode == GameMode.Stage && check_ && !onlystart_ && allInView)
            return;

        var linesInView = bricks.Where(brick => brick.Node.Active).Select(brick => (int)brick.currentline);
        var topLine = linesInView.Append(turncount + ColouredLinesAhead).Max() + (check_ ? 1 : 0);
        bricks.RemoveAll(brick => brick.currentline > topLine);

        var fromZero = (_gamemode == GameMode.Ball100 || onlystart_) && allInView;
        newBLOCK = ColourBands.Thresholds(bricks.Select(brick => brick.remainHP), fromZero);
        foreach (var brick in bricks.Where(brick => !lastblock_firstchange || brick.currentline == topLine))
            brick.ChangeBlock(newBLOCK, valuechange: true, tier: 0, imgchange);
    }
}
