namespace Quorvel.Tests.Support;

/// <summary>
/// Taps, drags, types, presses the back key and minimises at random from a launch on, and throws as soon as the game breaks
/// a promise that must hold whatever the player does.
/// </summary>
public sealed class Monkey(HeadlessHost host, long seed)
{
    /// <summary>A monkey that sees the same screens for this many steps is taken to be locked in.</summary>
    private const int PatienceSteps = 20_000;

    private const int AllowanceSteps = 5_000;
    private const float BottomBarY = -560;

    private readonly Rng random = new(seed);
    private readonly DrawList drawList = new();
    private long stepsOfEarlierRuns;
    private long lastAllowance;
    private (string Place, long Since) stay = ("", 0);

    /// <summary>The steps so far, over all restarts.</summary>
    public long Steps => stepsOfEarlierRuns + Time.Step;

    /// <summary>The scenes and screens that have been in front.</summary>
    public SortedSet<string> Visited { get; } = [];

    /// <summary>Whether the monkey now and then kills the game and starts it again.</summary>
    public bool Kills { get; init; } = true;

    public void RunUntilStep(long last)
    {
        while (Steps < last)
        {
            if (Runtime.Current.QuitRequested || (Kills && random.Range(0, 1500) == 0))
                Relaunch(killed: !Runtime.Current.QuitRequested);

            Act();
            PayAllowance();
            Check();
        }
    }

    private void Act()
    {
        switch (random.Range(0, 100))
        {
            case < 38:
                host.Tap(SomeControl());
                break;
            case < 42:
                var control = SomeControl();
                host.Tap(control);
                host.Tap(control);
                break;
            case < 58:
                host.Tap(Anywhere());
                break;
            case < 66:
                host.Drag(Anywhere(), Anywhere(), steps: random.Range(1, 20));
                break;
            case < 68:
                host.Press(SomeControl());
                break;
            case < 73:
                host.PressBack();
                break;
            case < 75:
                host.Runtime.SetPaused(true);
                host.Clock.Advance(TimeSpan.FromMinutes(random.Range(0, 600)));
                host.Runtime.SetPaused(false);
                break;
            case < 77:
                host.Wheel(Anywhere(), random.Range(-9, 10));
                break;
            case < 79:
                host.Type(char.ConvertFromUtf32(random.Range(0x20, 0x180)));
                break;
            case < 96:
                host.Step(random.Range(1, 40));
                break;
            case < 99:
                host.Step(random.Range(200, 600));
                break;
            default:
                StayOnTheBoard();
                break;
        }
    }

    /// <summary>
    /// Keeps to the board and the bottom bar for a while; a monkey that always finds Home never sees a stage end.
    /// </summary>
    private void StayOnTheBoard()
    {
        for (var taps = random.Range(0, 80); taps > 0 && Scenes.Current == SceneNames.Game && host.TopPanel is null; taps--)
        {
            host.Tap(new Vector2(Anywhere().X, random.Range(0, 3) == 0 ? BottomBarY : 0));
            host.Step(random.Range(1, 150));
        }
    }

    private Vector2 Anywhere() => new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f)) * UIRoot.LayoutSize;

    private Vector2 SomeControl()
    {
        var buttons = drawList.Collect().Select(item => item.Widget).OfType<Button>().ToList();
        for (var tries = 0; tries < buttons.Count; tries++)
        {
            var button = buttons[random.Range(0, buttons.Count)];
            var position = button.WorldBox.Center * UIRoot.UnitsPerWorld;
            if (host.Runtime.Input.AreaAt(position) == button)
                return position;
        }

        return Anywhere();
    }

    /// <summary>Lets the monkey afford boosters and continues now and then, and run short in between.</summary>
    private void PayAllowance()
    {
        if (Steps - lastAllowance < AllowanceSteps || !Account.Instance.IsLoaded)
            return;

        lastAllowance = Steps;
        Account.Instance.MyJewel += random.Range(0, 500);
    }

    private void Relaunch(bool killed)
    {
        stepsOfEarlierRuns = Steps;
        host.Restart(killed);
        QuorvelGame.Launch();
        host.Step();
    }

    private void Check()
    {
        var place = (Overlay.Instance.Top ?? (object?)host.TopPanel)?.GetType().Name ?? Scenes.Current;
        Visited.Add(place);
        if (place != stay.Place)
            stay = (place, Steps);

        var account = Account.Instance;
        Require(Steps - stay.Since < PatienceSteps, "there is no way out");
        Require(account is { MyJewel: >= 0, PlusBallCount: >= 0, ThunderBallCount: >= 0 }, "a stock is below zero");
        Require(!host.Log.Problems.Any(), $"the log says {host.Log.Problems.FirstOrDefault()}");
        Require(host.TopPanel is not null || !TimeManager.Instance.IsPaused(), "the game is paused with no screen up");
    }

    private void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException($"Seed {seed}, step {Steps}, in {stay.Place}: {otherwise}.");
    }
}
