namespace Quorvel;

// The fall of the first rows into their cells, and the nod that every unit gives after a step.
public sealed partial class Game
{
    /// <summary>The seconds before the bottom row falls, and between one row and the next.</summary>
    private const float m_startblockanditem_firstdown = 0.5f, m_startblockanditem_firstdown_dis = 0.125f;

    /// <summary>The local y from which the units fall, behind the top bar.</summary>
    private const float DropHeight = 130;

    private const float DropPerFrame = 32;

    /// <summary>The units that have yet to arrive.</summary>
    private readonly List<Cstartblockanditem> m_startblockanditem = [];

    /// <summary>Whether the stage has had its drop-in, or needs none.</summary>
    private bool m_startblockanditem_start_check;

    private float m_startblockanditem_starttime;

    /// <summary>Whether the drop-in is running.</summary>
    internal bool m_startblockanditem_start => m_startblockanditem.Count > 0;

    /// <summary>Lifts the units in view above the board, once a stage. A sliding brick takes its rail along.</summary>
    private void BeginDropIn()
    {
        if (m_startblockanditem_start_check)
            return;

        m_startblockanditem_start_check = true;
        foreach (var unit in Units.Where(unit => unit.Active))
        {
            var targetY = PlaceOf(unit).Y;
            var row = (targetY - FirstRowY) / BoardGeometry.Cell;
            var delay = m_startblockanditem_firstdown + row * m_startblockanditem_firstdown_dis;
            m_startblockanditem.Add(new(unit, targetY, delay));
            Raise(unit, DropHeight - targetY);
        }
    }

    private void StepDropIn()
    {
        if (!m_startblockanditem_start)
            return;

        m_startblockanditem_starttime += Time.Delta;
        m_startblockanditem.RemoveAll(drop => m_startblockanditem_starttime > drop.Delay && MovePos(drop.Unit, drop.TargetY));
    }

    /// <summary>One frame of a unit's fall; true once it has arrived.</summary>
    private static bool MovePos(Node unit, float targetY)
    {
        var y = PlaceOf(unit).Y;
        var arrived = y <= targetY;
        Raise(unit, MathF.Max(y - DropPerFrame, targetY) - y);
        if (arrived)
            StartTurnani(unit);

        return arrived;
    }

    private void TurnChangeAni()
    {
        foreach (var unit in Units.Where(unit => unit.Active))
        {
            if (unit.TryGet<Brick>()?.brickType is not (>= BrickType.NMNormal and <= BrickType.NMTriangle_RT_ND))
                StartTurnani(unit);
        }
    }

    private static void StartTurnani(Node unit)
    {
        unit.TryGet<Brick>()?.StartTurnani();
        unit.TryGet<Item>()?.StartTurnani();
    }

    /// <summary>A unit of the drop-in, with the local y of its row and the seconds before it falls.</summary>
    private readonly record struct Cstartblockanditem(Node Unit, float TargetY, float Delay);
}
