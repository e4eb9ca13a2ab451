namespace Quorvel;

/// <summary>Keeps the banners off a page, whose title and close button lie where they would.</summary>
public sealed class BannerShield : Component
{
    private Overlay? overlay;

    protected override void OnEnable() => (overlay = Overlay.Instance).CountPages(+1);

    protected override void OnDisable() => overlay?.CountPages(-1);
}
