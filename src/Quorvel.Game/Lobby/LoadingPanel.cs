namespace Quorvel;

/// <summary>The busy overlay. While it is up nothing can be touched and the back key does nothing.</summary>
public sealed class LoadingPanel : Panel
{
    public LoadingPanel() => Mount(new Node("loading")
    {
        Ui.Dim(),
        Ui.Icon("icon_loading", x: 0, y: 30, size: 96, Palette.Brass)
            .With(new RotationTween(0, -360, 0.9f) { Style = TweenStyle.Loop }),
        Ui.Text("Label", "loading_wait", TextStyles.Label, x: 0, y: -60, width: 600, Palette.Soft),
    });

    public override bool ClosesOnBackKey => false;

    public override bool Open() => Mirror(base.Open());

    public override bool Close() => Mirror(base.Close());

    protected override void Start() { }

    private bool Mirror(bool changed)
    {
        if (changed)
            Account.Instance.m_isloadpanelon = isOpened;

        return changed;
    }
}
