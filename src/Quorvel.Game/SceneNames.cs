namespace Quorvel;

/// <summary>The game's scenes, in the order in which a launch passes through them.</summary>
public static class SceneNames
{
    public const string First = "First";
    public const string Consent = "Start_gdpr";
    public const string Start = "Start";
    public const string Title = "Title";
    public const string Game = "Game";

    internal static void Register()
    {
        Scenes.Register(Game, () => UIRoot.Create(new Game().Node));
        // TODO: stand-in until the boot scenes arrive.
        Scenes.Register(First, () => UIRoot.Create(Ui.Backdrop().With(new Greeting())));
    }

    private sealed class Greeting : Component
    {
        protected override void Start()
        {
            SoundManager.Instance.Initialize();
            MessageBox.Instance.Show("Quorvel", MessageBox.ButtonType.Ok);
        }
    }
}
