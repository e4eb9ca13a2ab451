/*
 * Ties each scene name to a factory that builds the scene's root node, so that a scene can be
 * loaded by name; QuorvelGame.Install has to run Register before Launch loads the first one.
 */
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
        Scenes.Register(First, () => UIRoot.Create(new VersionCheckManager().Node));
        Scenes.Register(Consent, () => UIRoot.Create(new GDPRManager().Node));
        Scenes.Register(Start, () => UIRoot.Create(new StartManager().Node));
        Scenes.Register(Title, TitlePanel.BuildScene);
        Scenes.Register(Game, () => UIRoot.Create(new Game().Node));
    }
}
