namespace Quorvel;

/// <summary>A screen on the <see cref="Overlay"/>. It is shown once, and keeps touches and the back key from the game.</summary>
public abstract class OverlayScreen : Component
{
    public bool IsOpen { get; private set; } = true;

    internal Action? Closed { get; set; }

    public virtual void OnBackKey() => Close();

    /// <summary>Fades the screen away, as the answer to a button. Only the first call counts.</summary>
    protected void Close()
    {
        if (!IsOpen)
            return;

        IsOpen = false;
        SoundManager.Click();
        Node.FadeAway();
        Closed?.Invoke();
    }
}

/// <summary>How the things on the overlay leave.</summary>
internal static class Fading
{
    /// <summary>Runs a node's <see cref="Ui.FadeIn"/> backward and then destroys the node; a hidden one goes at once.</summary>
    public static void FadeAway(this Node node)
    {
        if (!node.Active)
        {
            node.Destroy();
            return;
        }

        var fade = node.Get<AlphaTween>();
        fade.OnFinished = node.Destroy;
        fade.PlayReverse();
    }
}
