using System.Diagnostics;
using SkiaSharp;

namespace Quorvel.Benchmarks;

/// <summary>Where a real window's controls are, and how its screens are known again, learnt from a headless game.</summary>
internal sealed record Controls(
    Landmark Lobby, Landmark Exit, Vector2[] Stages, Vector2[] LobbyButtons,
    Landmark Board, Vector2 Launcher, Vector2[] Boosters, Vector2 Shop, Vector2 Pause,
    Landmark Paused, Vector2 Home, Vector2 Restart, Vector2 Help, Vector2 Resume, Landmark Confirm,
    Landmark Cleared, Landmark Failed, Vector2 Next, Vector2 ClearHome)
{
    private const string PauseButtons = "Panel_GamePause/Group_Content";

    private const int EarlyStage = 9;

    /// <summary>Long enough for the stars of a clear to light, after which the game may ask for a review.</summary>
    private const float ClearSettleSeconds = 4;

    /// <summary>How far a colour must lie from a button's face to be taken for the icon on it.</summary>
    private const int IconContrast = 100;

    /// <summary>Plays a stage in a folder of its own, so that the player's save is left as it was.</summary>
    public static Controls Learn(int cleared, int carats)
    {
        using var folder = new TempFolder();
        using var host = new HeadlessHost(new() { DataFolder = folder.Path }).WithProgress(cleared, carats);
        host.LaunchToLobby();
        // The shop's button pulses now and then; this one stays as it is.
        var lobby = Landmark.OnButton(host, "Button_Classic");
        var stages = host.VisibleStages().Select(button => button.Node.Position * UIRoot.UnitsPerWorld).ToArray();
        string[] lobbyButtons = ["Button_Shop", "Button_Packs", "Button_Classic", "Button_100Balls", "Button_Missions"];
        var inLobby = lobbyButtons.Select(name => host.Reach(name)!.Value).ToArray();
        host.PressBack();
        var exit = Landmark.OnButton(host, "Button_resume");
        host.PressBack();
        host.Run(1);

        host.TapStage(host.VisibleStages().Max(button => button.Stage));
        host.RunUntil(() => Game.instance is { AwaitsAim: true });
        var board = Landmark.OnButton(host, "Button_Pause");
        var launcher = Game.instance!.weapon.Position * UIRoot.UnitsPerWorld;
        // Each side of the bar has one booster at a time, and a stage's opening offers other ones in their places.
        Vector2[] boosters = [Side("btn_item_ballplus", "btn_item_get"), Side("btn_item_damage", "btn_item_removeline")];
        var shop = host.Reach("Tops/Button_Shop")!.Value;
        var pause = host.Reach("Button_Pause")!.Value;

        host.Tap(pause);
        var paused = Landmark.OnButton(host, $"{PauseButtons}/Button_Resume");
        var home = Reach("Button_Home");
        var restart = Reach("Button_Restart");
        var help = Reach("Button_Help");
        var resume = Reach("Button_Resume");
        host.Tap(home);
        var confirm = Landmark.OnButton(host, "Button_ok");
        host.Tap("Button_ok");
        host.AwaitLobby();
        if (Overlay.Instance.Top is HouseCard)
            host.CloseAdvert();

        // Next, after a win, and Replay, after a loss, have the same face in the same place: their icons tell them apart. The
        // stages are early ones, whose volleys are short.
        host.WinStage(EarlyStage);
        host.Run(ClearSettleSeconds);
        if (host.TopPanel is GameReviewPanel)
            host.PressBack();

        var won = OnIcon(host, "Button_Next");
        var next = host.Reach("Button_Next")!.Value;
        var clearHome = host.Reach("Button_Home")!.Value;
        host.LoseStage(EarlyStage);
        host.Tap("Panel_GameResult/Group_Content/Button_Exit");
        var failed = OnIcon(host, "Button_RePlay");
        return new Controls(lobby, exit, stages, inLobby, board, launcher, boosters, shop, pause, paused, home, restart, help,
            resume, confirm, won, failed, next, clearHome);

        Vector2 Side(params string[] names) => names.SelectMany(host.Shown).First().Get<TouchArea>().WorldBox.Center
            * UIRoot.UnitsPerWorld;
        Vector2 Reach(string name) => host.Reach($"{PauseButtons}/{name}")!.Value;
    }

    /// <summary>Takes a point just inside the icon that begins a button's caption.</summary>
    private static Landmark OnIcon(HeadlessHost host, string path)
    {
        var face = Landmark.OnButton(host, path);
        var middle = host.Reach(path)!.Value;
        using var frame = host.Renderer.Capture();
        var at = middle - Vector2.UnitX * host.Shown(path).First().Get<TouchArea>().Width * 0.3f;
        while (at.X < middle.X && Contrast(frame.ColorAt(at), face.Color) < IconContrast)
            at = at + Vector2.UnitX;

        return Landmark.At(host, at + Vector2.UnitX * 2);
    }

    private static int Contrast(SKColor one, SKColor other) =>
        new[] { one.Red - other.Red, one.Green - other.Green, one.Blue - other.Blue }.Max(Math.Abs);
}

/// <summary>
/// Plays in a real window as a player does: starts stages, fires volleys, uses boosters, goes to the shop, the help and back
/// to the lobby, and finds its way on from any screen that it does not know.
/// </summary>
internal sealed class Player(RealWindow window, Controls controls)
{
    private const int PatienceTurns = 20;

    /// <summary>Screens come and go with a short animation, in which none of them is known; the back key waits for it.</summary>
    private const int SettlingTurns = 3;

    /// <summary>The upper left corner of the screen, where no control lies.</summary>
    private static readonly Vector2 Aside = new(-358, 638);

    private static readonly TimeSpan Turn = TimeSpan.FromSeconds(0.4);
    private static readonly TimeSpan Hold = TimeSpan.FromSeconds(0.05);
    private static readonly TimeSpan ReportEvery = TimeSpan.FromMinutes(5);

    private readonly Random random = new(1);
    private readonly Dictionary<string, int> done = [];
    private int turnsAway;
    private int turnsOnEnding;
    private int volleysLeft;

    private enum Screen { Lobby, Board, Paused, Confirm, Exit, Cleared, Failed, Other }

    public void Play(TimeSpan span)
    {
        var clock = Stopwatch.StartNew();
        var screen = Screen.Lobby;
        for (var report = ReportEvery; clock.Elapsed < span; Thread.Sleep(Turn))
        {
            if (window.Game.HasExited)
                throw new IOException($"The game ended with {window.Game.WaitForExit()} while it was played\n{window.Log}");

            screen = Look();
            Act(screen);
            if (clock.Elapsed < report)
                continue;

            report += ReportEvery;
            Report(clock.Elapsed, screen);
        }

        Report(clock.Elapsed, screen);
    }

    private void Report(TimeSpan at, Screen screen)
    {
        var counts = string.Join(", ", done.OrderBy(pair => pair.Key).Select(pair => $"{pair.Value} {pair.Key}"));
        Console.WriteLine($"    {at.TotalMinutes:F0} min, on the {screen.ToString().ToLowerInvariant()}: {counts}");
    }

    private Screen Look()
    {
        return Shows(controls.Confirm) ? Screen.Confirm
            : Shows(controls.Paused) ? Screen.Paused
            : Shows(controls.Board) ? Screen.Board
            : Shows(controls.Lobby) ? Screen.Lobby
            : Shows(controls.Exit) ? Screen.Exit
            : Shows(controls.Cleared) ? Screen.Cleared
            : Shows(controls.Failed) ? Screen.Failed
            : Screen.Other;
    }

    private void Act(Screen screen)
    {
        turnsAway = screen == Screen.Other ? turnsAway + 1 : 0;
        turnsOnEnding = screen is Screen.Cleared or Screen.Failed ? turnsOnEnding + 1 : 0;
        switch (screen)
        {
            case Screen.Lobby:
                InLobby();
                break;
            case Screen.Board:
                OnBoard();
                break;
            case Screen.Paused:
                Paused();
                break;
            case Screen.Confirm:
                Tap(controls.Confirm.Position);
                volleysLeft = NextShare();
                break;
            case Screen.Exit:
                window.PressKey("Escape");
                break;
            case Screen.Cleared:
                Ended("nexts");
                break;
            case Screen.Failed:
                Ended("replays");
                break;
            default:
                Elsewhere();
                break;
        }
    }

    private void InLobby()
    {
        volleysLeft = NextShare();
        switch (random.Next(6))
        {
            case 0:
                Tap(Pick(controls.LobbyButtons));
                Count("lobby buttons");
                break;
            case 1:
                // Scrolls the map, whose rows stand where they stood, but with other stages.
                var from = Pick(controls.Stages);
                Drag(from, from + new Vector2(0, random.Next(-400, 400)));
                Count("scrolls");
                break;
            default:
                Tap(Pick(controls.Stages));
                Count("stages");
                break;
        }
    }

    /// <summary>Fires volleys, now and then with a booster first, until the stage has had its share, then pauses.</summary>
    private void OnBoard()
    {
        switch (random.Next(20))
        {
            case < 3:
                Tap(Pick(controls.Boosters));
                Count("boosters");
                break;
            case 3:
                Tap(controls.Shop);
                Count("shops");
                break;
            case 4:
                Tap(new Vector2(random.Next(-340, 340), random.Next(-620, 620)));
                break;
            default:
                if (volleysLeft-- <= 0)
                    Tap(controls.Pause);
                else
                    Fire();
                break;
        }
    }

    private void Fire()
    {
        var angle = random.Next(-70, 70) * MathF.PI / 180;
        var aim = controls.Launcher + new Vector2(-MathF.Sin(angle), MathF.Cos(angle)) * 300;
        Drag(controls.Launcher + new Vector2(0, 150), aim);
        Count("volleys");
    }

    private void Paused()
    {
        switch (random.Next(6))
        {
            case 0:
                Tap(controls.Help);
                Count("helps");
                break;
            case 1:
                Tap(controls.Restart);
                Count("restarts");
                break;
            case 2:
                Tap(controls.Resume);
                break;
            default:
                Tap(controls.Home);
                break;
        }
    }

    /// <summary>
    /// Goes on from the clear screen, where Next and Replay lie in the same place, to a stage or to the lobby, once its buttons
    /// have woken.
    /// </summary>
    private void Ended(string what)
    {
        if (turnsOnEnding < SettlingTurns)
            return;

        if (random.Next(4) == 0)
        {
            Tap(controls.ClearHome);
            Count("clear screens left for the lobby");
            return;
        }

        Tap(controls.Next);
        Count(what);
        volleysLeft = NextShare();
    }

    /// <summary>How many volleys the next stage gets before the pause: a few, or one stage in three until it ends.</summary>
    private int NextShare() => random.Next(3) == 0 ? int.MaxValue : random.Next(3, 30);

    /// <summary>
    /// Goes back from a screen that it does not know once it has settled, and taps at random when that has not helped for a
    /// while.
    /// </summary>
    private void Elsewhere()
    {
        if (turnsAway < SettlingTurns)
            return;

        if (turnsAway < PatienceTurns || random.Next(2) == 0)
            window.PressKey("Escape");
        else
            Tap(new Vector2(random.Next(-340, 340), random.Next(-620, 620)));
    }

    /// <summary>
    /// Taps, and takes the pointer off the controls: a button under the pointer is lit, and the landmark by which a screen is
    /// known would not be seen again.
    /// </summary>
    private void Tap(Vector2 position)
    {
        window.Click(position);
        window.MoveTo(Aside);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        window.Drag(from, to, Hold);
        window.MoveTo(Aside);
    }

    private bool Shows(Landmark landmark) => window.Shows(landmark.Color, landmark.Position);

    private Vector2 Pick(Vector2[] positions) => positions[random.Next(positions.Length)];

    private void Count(string what) => done[what] = done.GetValueOrDefault(what) + 1;
}
