namespace Quorvel;

public sealed partial class Game
{
    private Routine? stateCoroutine;

    /// <summary>The phases of a turn.</summary>
    public enum State
    {
        None = 0,

        /// <summary>The board steps down and the next volley is counted.</summary>
        Ready = 1,

        /// <summary>The player aims, and then the balls leave.</summary>
        Control = 3,

        /// <summary>Every ball has left, and not all are home.</summary>
        Waiting = 4,

        GameOver = 5,
        GameClear = 6,
    }

    public State state { get; private set; }

    /// <summary>Whether a touch on the board would start an aim, or one is under way.</summary>
    internal bool AwaitsAim =>
        state == State.Control && _GameFireState == GameFireType.None && !IsAimBlocked && !noclickobj.Active && !m_ingamestart;

    bool ICalmScene.IsCalm => AwaitsAim;

    /// <summary>Stops the running state's routine and starts what the new state runs.</summary>
    internal void ChangeState(State next)
    {
        stateCoroutine?.Stop();
        state = next;
        var steps = next switch
        {
            State.Ready => ProcessReady(),
            State.Control => ProcessControl(),
            State.Waiting => ProcessWaiting(),
            _ => null,
        };

        if (next == State.GameOver)
            ArmGameOver();
        else if (next == State.GameClear)
            ArmGameClear();

        // A routine may change the state again before its first wait, and the newer handle has to stand.
        if (steps is not null && StartRoutine(steps) is { IsRunning: true } routine)
            stateCoroutine = routine;
    }
}
