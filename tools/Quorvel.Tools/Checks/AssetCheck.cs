/*
 * Collects missing assets from two sides: the components of each registered template, and the
 * names built from enum values, ball skins and brick kinds. Both sides come down to small helpers
 * that return an empty array for a found asset and a one-line fault otherwise, so the queries can
 * simply flatten them. The lookups go through the resources, art and texts that are in place while
 * the headless host is alive.
 */
namespace Quorvel.Tools;

/// <summary>
/// Every template builds, and each picture, sound and text that it names exists, in its hidden parts too. So do the templates,
/// pictures and sounds whose names the game puts together from a kind.
/// </summary>
internal sealed class AssetCheck : IContentCheck
{
    public IEnumerable<string> FindFaults(HostOptions options)
    {
        using var host = new HeadlessHost(options).WithPlayer();
        var inTemplates =
            from path in Resources.RegisteredPaths.ToList()
            from component in Resources.Load<Template>(path)?.Build().InTree<Component>(includeInactive: true) ?? []
            from fault in FaultsOf(component)
            select $"{path}: {fault}";

        // The queries are lazy, so they are run to the end here, before the host is disposed.
        // Distinct folds repeats, such as one template naming the same missing picture twice.
        return [.. inTemplates.Concat(FaultsOfKinds()).Distinct()];
    }

    /// <summary>
    /// None and Count are left out as they name no clip. Skins are asked for a picture at each
    /// weight from 1 to the palette's count, and brick kinds without a template are dropped by
    /// OfType.
    /// </summary>
    private static IEnumerable<string> FaultsOfKinds() =>
    [
        .. Enum.GetValues<SoundManager.EffectType>()
            .Except([SoundManager.EffectType.None, SoundManager.EffectType.Count])
            .SelectMany(kind => Sound($"{kind}")),
        .. BallSkin.All.SelectMany(skin => Enumerable.Range(1, Palette.Weights.Count).Select(skin.SpriteName))
            .SelectMany(Picture),
        .. BrickKind.All.Values.Select(kind => kind.Template).OfType<string>()
            .SelectMany(name => Asset<Template>($"{GameUnitFactory.BRICK_PREFAB_PATH}/{name}")),
    ];

    private static IEnumerable<string> FaultsOf(Component component) => component switch
    {
        Sprite sprite => Picture(sprite.SpriteName),
        ParticleEmitter emitter => Picture(emitter.SpriteName),
        SoundPlayer player => Sound(player.ClipName),
        Label label => [.. Picture(label.Icon), .. Picture(label.TrailingIcon), .. Text(label.Key)],
        TextInput input => Text(input.HintKey),
        _ => [],
    };

    /// <summary>
    /// A null or empty name means that no picture is wanted, which is no fault; Text below lets
    /// only null pass.
    /// </summary>
    private static string[] Picture(string? name) =>
        name is null or "" || Art.Instance.Find(name) is not null ? [] : [$"no picture {name}"];

    private static string[] Text(string? key) => key is null || Localization.Has(key) ? [] : [$"no text {key}"];

    private static string[] Sound(string name) => Asset<AudioClip>($"{Sounds.Folder}/{name}");

    private static string[] Asset<T>(string path) where T : class =>
        Resources.Load<T>(path) is null ? [$"no resource {path}"] : [];
}
