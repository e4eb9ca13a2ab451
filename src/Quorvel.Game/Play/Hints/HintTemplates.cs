/*
 * Registers builders for the hint nodes as templates under the effect prefab folder, and lets Show
 * load one by name and hang the built node on a parent. Register has to run before Show, which
 * looks up the same folder and name and takes the result to be there. The moving hints share one
 * Hand, which returns its node together with a delegate that poses it; a looping, self-starting
 * clip calls that delegate with new values as it plays.
 */
namespace Quorvel;

/// <summary>The pointing hands and the target of the first stages.</summary>
public static class HintTemplates
{
    public const string Aim = "tutorial_finger";
    public const string Tap = "finger";
    public const string Lobby = "finger_lobby";
    public const string Target = "fx_target";
    public const string TargetLine = "fx_target_line";

    private const string Folder = GameUnitFactory.EFFECT_PREFAB_PATH;

    /// <summary>Makes a hint under a parent.</summary>
    public static Node Show(string name, Node parent) => parent.Add(ResourceManager.Load<Template>(Folder, name)!.Build());

    internal static void Register()
    {
        Resources.AddTemplate($"{Folder}/{Aim}", BuildAim);
        Resources.AddTemplate($"{Folder}/{Tap}", () => BuildTap(Tap, hand => hand.At(96, 18).Turned(150)));
        Resources.AddTemplate($"{Folder}/{Lobby}", () => BuildTap(Lobby, hand => hand.At(36, -18).Turned(24)));
        Resources.AddTemplate($"{Folder}/{Target}",
            () => Ui.Icon("ring", x: 0, y: 0, size: 72, Palette.Brass).With(Ui.Pulse(1.2f)));
        Resources.AddTemplate($"{Folder}/{TargetLine}", () =>
            new Node(TargetLine) { new Sprite("guide_dot", 24, 0) { Pivot = Pivots.Bottom, Color = Palette.Brass } });
    }

    /// <summary>A hand that presses, drags across the board and lets go.</summary>
    private static Node BuildAim()
    {
        // The distance of the drag along x; the caption is centred over its middle, at 127.
        const float Sweep = 254;
        var hand = Hand(out var press);
        return new Node(Aim)
        {
            Ui.Image("Caption", "pill", x: Sweep / 2, y: -108, width: 480, height: 48)
                .With(Ui.Text("Label", "game_hint_aim", TextStyles.Label, x: 0, y: 0, width: 440)),
            hand,
            new ClipPlayer(new Clip(Aim, 2.4f, Pose, Loop: true)) { AutoPlay = true },
        };

        void Pose(float t)
        {
            // The windows on t follow one another: press 0.1 to 0.2, travel 0.2 to 0.75, release
            // 0.78 to 0.86, fade-out 0.88 to 1. Changing one without the others would make the
            // hand drag while lifted or vanish while pressing.
            var along = Ease.SineInOut(Ease.Phase(t, 0.2f, 0.75f));
            // The hand is faded out by the end of the loop, which hides its jump from 254 back to
            // 0.
            hand.At(Sweep * along, 20 + 36 * Ease.Arch(along)).Faded(Ease.Phase(t, 0, 0.1f) - Ease.Phase(t, 0.88f, 1));
            press(Ease.Phase(t, 0.1f, 0.2f) - Ease.Phase(t, 0.78f, 0.86f));
        }
    }

    /// <summary>A hand that taps a button.</summary>
    private static Node BuildTap(string name, Func<Node, Node> place) => new(name)
    {
        new Layer(1),
        place(Hand(out var press)),
        new ClipPlayer(new Clip(name, 0.9f, t => press(Ease.Arch(t)), Loop: true)) { AutoPlay = true },
        new SoundPlayer(nameof(SoundManager.EffectType.sound_btn_nomal)),
    };

    /// <summary>A hand with its fingertip on the node.</summary>
    /// <param name="press">Poses it from lifted, 0, to pressing, 1.</param>
    private static Node Hand(out Action<float> press)
    {
        var ring = Ui.Icon("ring", x: 0, y: 0, size: 64, Palette.Carat);
        var finger = new Node("Finger") { Ui.Icon("finger", x: 10, y: -44, size: 96) };
        press = depth =>
        {
            ring.Scaled(depth).Faded(depth);
            // Halfway down, at a depth of 0.5, the finger stands 6 below its place at a scale of
            // 1.06.
            finger.At(0, -12 * (1 - depth)).Scaled(float.Lerp(1.12f, 1, depth));
        };
        return new Node("Hand") { ring, finger };
    }
}
