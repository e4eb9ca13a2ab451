namespace Quorvel.Engine;

/// <summary>
/// Makes the space below its node the layout: 720 units across the screen, the origin in the middle, y up.
/// The screen is two world units high.
/// </summary>
public sealed class UIRoot : Component
{
    public static readonly Vector2 LayoutSize = new(720, 1280);

    /// <summary>Asks the root to fit itself to the screen again on its next step.</summary>
    public bool m_check_UpdateScale;

    /// <summary>The root of the loaded scene, or null. Roots that survive scene loads are overlays and do not count.</summary>
    public static UIRoot? Current => Scenes.Root.Children
        .Where(node => node is { Active: true, SurvivesSceneLoads: false })
        .Select(node => node.TryGet<UIRoot>())
        .FirstOrDefault(root => root is { IsLive: true });

    /// <summary>Layout units per world unit: 640 on a 9:16 screen.</summary>
    public static float UnitsPerWorld => LayoutSize.X * Platform.Current.ScreenSize.Y / Platform.Current.ScreenSize.X / 2;

    /// <summary>The screen in world units, two high and centred on the origin.</summary>
    public static Rect ScreenInWorld
    {
        get
        {
            var half = new Vector2(Platform.Current.ScreenSize.X / Platform.Current.ScreenSize.Y, 1);
            return new Rect(-half, half);
        }
    }

    /// <summary>A top-level node for a scene or an overlay to stand on, already at the layout's scale.</summary>
    public static Node Create(params IEnumerable<Node> children) =>
        new Node("UI Root") { new UIRoot(), children }.Scaled(1 / UnitsPerWorld);

    protected internal override void Update()
    {
        if (m_check_UpdateScale)
        {
            Node.LocalScale = new Vector2(1 / UnitsPerWorld);
            m_check_UpdateScale = false;
        }
    }
}
