using System.Collections.Concurrent;

namespace Quorvel;

/// <summary>Every picture of the game, by sprite name, and the colours that the renderer paints where no picture is.</summary>
public sealed class Art : IArt
{
    private static readonly Album Painted = new(
        ButtonArt.AddTo, FrameArt.AddTo, BarArt.AddTo, ControlArt.AddTo, IconArt.AddTo, RewardArt.AddTo, LogoArt.AddTo,
        LocalArt.AddTo, DigitArt.AddTo, EffectArt.AddTo, BackdropArt.AddTo, StageMapArt.AddTo, BrickArt.AddTo, MechanismArt.AddTo,
        BombArt.AddTo, ItemArt.AddTo, BallArt.AddTo, AimArt.AddTo, MapToolArt.AddTo);

    private static readonly ConcurrentDictionary<string, Picture?> Packaged = new();

    private Art()
    {
    }

    /// <summary>The game's art, which every renderer and tool shares.</summary>
    public static Art Instance { get; } = new();

    public Color Backdrop => Palette.Night;

    public Color TextShadow => Palette.Night.WithAlpha(0.6f);

    /// <summary>The names of the pictures painted here, which leaves out flags and packaged icons.</summary>
    public IEnumerable<string> Names => Painted.Names;

    /// <summary>The picture of a sprite name, or null when there is none. Safe to call from any thread.</summary>
    public Picture? Find(string name) =>
        Painted.Find(name) ?? Packaged.GetOrAdd(name, static name => IconArt.Load(name) ?? FlagArt.Load(name));
}
