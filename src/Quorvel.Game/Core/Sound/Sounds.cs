/*
 * Describes the game's sounds as notes in code and registers each one as a loadable clip. Register
 * walks Cues and adds every entry under Folder, the folder that SoundManager and SoundPlayer name
 * when they load a clip. It has to run before SoundManager.Initialize, which looks up each effect
 * once and leaves out those it does not find, so that PlayEffect returns false for them.
 */
using static Quorvel.Instrument;

namespace Quorvel;

/// <summary>
/// Every sound of the game, by clip name: a small night orchestra. All of it keeps to one pentatonic scale, so sounds
/// that overlap never clash.
/// </summary>
public static class Sounds
{
    /// <summary>
    /// Shared by the registering and the loading side, so both change together.
    /// </summary>
    public const string Folder = "Audio";

    /// <summary>
    /// SoundManager forms a clip name from the EffectType member's own name, so a key must match it
    /// letter for letter, case and odd spelling included, as in "sound_btn_nomal" or
    /// "sound_Item_xy". A key written twice would not fail: the later cue would silently replace
    /// the earlier. The notes are only C, D, E, G and A; an F or a B would leave the shared scale.
    /// </summary>
    internal static readonly IReadOnlyDictionary<string, Cue> Cues = new Dictionary<string, Cue>
    {
        ["sound_btn_nomal"] = new(0.3f, new Phrase(Wood, "A5")),
        ["sound_btn_cancel"] = new(0.28f, new Phrase(Wood, "E5 C5", Gap: 0.05f, Swell: 0.8f)),
        ["sound_popup"] = new(0.24f, new Phrase(Marimba, "G4 D5", Gap: 0.06f)),
        ["hint"] = new(0.2f, new Phrase(Marimba, "E5 A5", Gap: 0.11f)),
        ["logo"] = new(0.4f,
            new Phrase(Harp, "C4 G4 C5 D5 E5 G5", Gap: 0.07f, Level: 0.7f), new Phrase(Bell, "C6 E6", Gap: 0.03f, Start: 0.45f)),

        ["stage_start"] = new(0.3f, new Phrase(Harp, "C4 G4 C5 E5", Gap: 0.06f), new Phrase(Bell, "G5", Start: 0.24f)),
        ["sound_bricks_turn"] = new(0.22f, new Phrase(Marimba, "G3 C4", Gap: 0.07f), new Phrase(Wood, "C4", Level: 0.5f)),
        ["sound_brick_hit"] = new(0.13f, new Phrase(Glass, "C6"), new Phrase(Glass, "G6", Start: 0.004f, Level: 0.25f)),
        ["item_ball"] = new(0.22f, new Phrase(Marimba, "G5 C6", Gap: 0.05f), new Phrase(Glass, "E6", Start: 0.1f)),
        ["sound_Item_xy"] = new(0.17f, new Phrase(Harp, "G4 C5 D5 E5 G5", Gap: 0.02f)),
        ["line_strike"] = new(0.3f, new Phrase(Harp, "C4 E4 G4 A4 C5 D5 E5 G5 A5 C6", Gap: 0.022f)),
        ["bomb"] = new(0.55f, new Phrase(Timpani, "A2"), new Phrase(Wood, "A3", Level: 0.5f)),
        ["thunder"] = new(0.6f,
            new Phrase(Glass, "A6 E6 G6 C6 D6 A5", Gap: 0.018f, Level: 0.5f),
            new Phrase(Timpani, "A2 G2 C3 G2 A2 E2 G2 E2", Gap: 0.065f, Start: 0.05f, Swell: 0.8f)),
        ["sound_ball_collect"] = new(0.26f, new Phrase(Harp, "C6 A5 G5 E5 D5 C5", Gap: 0.035f)),
        ["sound_brick_missileplus"] = new(0.36f,
            new Phrase(Timpani, "C3", Level: 0.8f),
            new Phrase(Harp, "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5 C6", Gap: 0.045f, Level: 0.6f, Swell: 1.04f)),
        ["sound_warning"] = new(0.32f,
            new Phrase(Flute, "A4 A4", Gap: 0.34f), new Phrase(Timpani, "A2 A2", Gap: 0.34f, Level: 0.5f)),

        ["clear"] = new(0.5f,
            new Phrase(Bell, "E5 G5 C6", Gap: 0.17f, Swell: 1.12f),
            new Phrase(Harp, "C4 G4 E5", Gap: 0.02f, Start: 0.34f, Level: 0.45f)),
        ["lose"] = new(0.36f, new Phrase(Flute, "C5 A4", Gap: 0.32f), new Phrase(Harp, "E4 A3", Gap: 0.32f, Level: 0.45f)),
        ["star"] = new(0.3f, new Phrase(Bell, "G5"), new Phrase(Glass, "D6 G6", Gap: 0.05f, Start: 0.04f, Level: 0.6f)),
        ["sound_reward"] = new(0.36f,
            new Phrase(Glass, "C6 E6 G6 A6", Gap: 0.055f), new Phrase(Bell, "G5 C6", Gap: 0.22f, Level: 0.7f)),
        ["sound_shop_ball_sell"] = new(0.38f,
            new Phrase(Marimba, "C5 E5 G5", Gap: 0.07f), new Phrase(Bell, "C6 E6", Gap: 0.09f, Start: 0.21f, Level: 0.7f)),
    };

    internal static void Register()
    {
        // The key becomes the last part of the path: "bomb" is added as "Audio/bomb".
        foreach (var (name, cue) in Cues)
            Resources.AddSound($"{Folder}/{name}", cue.Render);
    }
}
