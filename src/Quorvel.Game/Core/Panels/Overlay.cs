namespace Quorvel;

/// <summary>
/// The glass in front of the game, on which the outside services show their banners, screens and notices. It runs on real time
/// and outlives scene loads.
/// </summary>
public sealed class Overlay : Singleton<Overlay>
{
    private const float NoticeSeconds = 3;

    private readonly Node banners = new("Banners");
    private readonly Node screens = new("Screens") { new Layer(Depths.Screen) };
    private readonly Node notices = new("Notices") { new Layer(Depths.Screen * 2) };
    private readonly Queue<Node> toasts = [];
    private Routine? showingNotices;
    private int pagesOpen;

    /// <summary>The screen in front, or null.</summary>
    public OverlayScreen? Top => screens.InChildren<OverlayScreen>().LastOrDefault(screen => screen.IsOpen);

    public Node AddBanner(Node banner) => banners.Add(banner);

    /// <summary>Opens a screen in front of everything, and calls back once when it has been closed.</summary>
    public void Show(OverlayScreen screen, Action? closed = null)
    {
        screen.Closed = closed;
        screens.Add(screen.Node);
    }

    /// <summary>
    /// Shows a short message that takes no touches and goes by itself. Several take turns, and each waits for a screen with
    /// room for it.
    /// </summary>
    public void Notify(string icon, string text)
    {
        toasts.Enqueue(notices.Add(new Toast(icon, text).Node.Hidden()));
        if (showingNotices is not { IsRunning: true })
            showingNotices = StartRoutine(ShowNotices());
    }

    /// <summary>
    /// Shows a message, which takes no touches, until it is taken down with <see cref="Fading.FadeAway"/>. It waits for a
    /// screen with room for it, and steps aside while one has none.
    /// </summary>
    public Node Hold(string icon, string text)
    {
        var sign = notices.Add(new Toast(icon, text, lasting: true).Node.Hidden());
        StartRoutine(Keep(sign));
        return sign;
    }

    /// <summary>
    /// Shows the message that answers a tap. It takes the place of all others, since a late answer would mislead.
    /// </summary>
    public void Answer(string icon, string text)
    {
        showingNotices?.Stop();
        while (toasts.TryDequeue(out var toast))
            toast.Hidden().Destroy();

        Notify(icon, text);
    }

    /// <summary>Counts the pages that need the top of the screen; the banners step aside while there is one.</summary>
    internal void CountPages(int change) => banners.Alpha = (pagesOpen += change) == 0 ? 1 : 0;

    protected override void Awake()
    {
        Node.Add(UIRoot.Create(banners, screens, notices).With(new Layer(Depths.Overlay)));
        Runtime.Current.Input.BackInterceptor = TakeBackKey;
    }

    private bool TakeBackKey()
    {
        var top = Top;
        top?.OnBackKey();
        return top is not null;
    }

    private static IEnumerator<Wait> Pause(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
    }

    /// <summary>Shows a lasting notice again whenever it has given way and there is room for it once more.</summary>
    private static IEnumerator<Wait> Keep(Node sign)
    {
        var notice = sign.Get<Toast>();
        while (!sign.IsDestroyed)
        {
            yield return Wait.Until(() => sign.IsDestroyed || (!sign.Active && notice.HasRoom()));
            if (!sign.IsDestroyed)
                sign.Active = true;
        }
    }

    private IEnumerator<Wait> ShowNotices()
    {
        while (toasts.TryPeek(out var toast))
        {
            var notice = toast.Get<Toast>();
            if (!notice.HasRoom())
                yield return Wait.Until(notice.HasRoom);

            toast.Active = true;
            var timer = StartRoutine(Pause(NoticeSeconds));
            yield return Wait.Until(() => !timer.IsRunning || notice.IsCrowdedOut);
            if (notice.IsCrowdedOut)
                toast.Hidden().Destroy();
            else
                toast.FadeAway();

            yield return Wait.Until(() => toast.IsDestroyed);
            toasts.Dequeue();
        }
    }
}
