using System.Collections.Concurrent;

namespace Quorvel.Rendering;

/// <summary>Every picture of the game, by sprite name.</summary>
public static class Art
{
    private static readonly Album Painted = new(
        ButtonArt.AddTo, FrameArt.AddTo, BarArt.AddTo, ControlArt.AddTo, IconArt.AddTo, RewardArt.AddTo, LogoArt.AddTo,
        LocalArt.AddTo, DigitArt.AddTo, EffectArt.AddTo, BackdropArt.AddTo, StageMapArt.AddTo, BrickArt.AddTo, MechanismArt.AddTo,
        BombArt.AddTo, ItemArt.AddTo, BallArt.AddTo, AimArt.AddTo, MapToolArt.AddTo);

    private static readonly ConcurrentDictionary<string, Picture?> Packaged = new();

    /// <summary>The names of the pictures painted here, which leaves out flags and packaged icons.</summary>
    public static IEnumerable<string> Names => Painted.Names;

    /// <summary>The picture of a sprite name, or null when there is none. Safe to call from any thread.</summary>
    public static Picture? Find(string name) =>
        Painted.Find(name) ?? Packaged.GetOrAdd(name, static name => IconArt.Load(name) ?? FlagArt.Load(name));
}
