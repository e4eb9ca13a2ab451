namespace Quorvel;

/// <summary>Every sound of the game, by clip name.</summary>
public static class Sounds
{
    public const string Folder = "Audio";

    internal static void Register()
    {
        // TODO: stand-in
        Resources.AddSound($"{Folder}/sound_btn_nomal", () => new float[4800]);
    }
}
