namespace Quorvel.Tests.Support;

/// <summary>How a game ended for the <see cref="TestPlayer"/>.</summary>
/// <param name="Won">Whether the stage was cleared; false when it was lost or the turns ran out.</param>
public sealed record PlayResult(bool Won, int Turns, int Stars, int Score);

/// <summary>Plays the game scene through real touches, about as well as an attentive person, and uses no boosters.</summary>
/// <param name="seed">Seeds the unsteadiness of the player's hand.</param>
public sealed class TestPlayer(HeadlessHost host, long seed = 1)
{
    /// <summary>How many degrees the aim may be off to either side.</summary>
    private const float Unsteadiness = 0.6f;

    /// <summary>After this many seconds of one volley the player recalls the balls.</summary>
    private const float Patience = 60;

    private const string RecallButton = "BallReset";

    private readonly Rng hand = new(seed);

    /// <summary>The volleys fired so far.</summary>
    public int Turns { get; private set; }

    /// <summary>Whether the game has been cleared or lost.</summary>
    public bool IsOver => Game.state is Game.State.GameClear or Game.State.GameOver;

    private static Game Game => Game.instance ?? throw new InvalidOperationException("The game scene is not loaded.");

    /// <summary>Plays until the game is cleared or lost. The end sequence has only just begun by then.</summary>
    public PlayResult Play(int maxTurns = 300)
    {
        for (var turn = 0; turn < maxTurns && WaitForTurn(); turn++)
            PlayTurn();

        return new PlayResult(Game.state == Game.State.GameClear, Turns, Game.starcount, Game.currentscore);
    }

    /// <summary>Plays one turn, at the best angle it can find unless one is given, up to the start of the next.</summary>
    public void PlayTurn(float? angle = null)
    {
        Fire(angle);
        FinishTurn();
    }

    /// <summary>Waits until the player may aim; false when the game ends instead.</summary>
    public bool WaitForTurn()
    {
        host.RunUntil(() => Game.instance is not null && (IsOver || Game.AwaitsAim), what: "the player may aim");
        return !IsOver;
    }

    /// <summary>Waits for the turn, aims and lets go. The first ball is about to leave when this returns.</summary>
    /// <param name="angle">Degrees to the left of straight up, or null for the best that the player can find.</param>
    public void Fire(float? angle = null)
    {
        if (!WaitForTurn())
            throw new InvalidOperationException("The game is over.");

        host.Fire(angle ?? new ShotPlanner(Game).BestAngle() + hand.Range(-Unsteadiness, Unsteadiness));
        Turns++;
    }

    /// <summary>Watches the volley until the next turn or the end of the game, and recalls one that goes on too long.</summary>
    public void FinishTurn()
    {
        var recallAt = Time.Real + Patience;
        host.RunUntil(() => IsOver || Game.AwaitsAim || Time.Real >= recallAt, 2 * Patience);
        if (Game.state == Game.State.Waiting && host.Reach(RecallButton) is { } button)
            host.Tap(button);

        WaitForTurn();
    }
}
