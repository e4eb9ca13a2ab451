namespace Quorvel;

/// <summary>
/// A screen that tells its owner the outcome, once, when it closes. It closes at once, without an animation, unless it asks
/// for the closing animation of every screen.
/// </summary>
public abstract class ReportingPanel : Panel
{
    /// <summary>What the next report carries.</summary>
    protected MessageBox.ResultType result;

    private Action<MessageBox.ResultType>? callback;

    /// <summary>The outcome of a close that no button has chosen one for, as by the back key.</summary>
    protected virtual MessageBox.ResultType PlainResult => MessageBox.ResultType.Yes;

    /// <summary>Whether the screen fades out as every screen does, rather than going at once.</summary>
    protected virtual bool ClosesAnimated => false;

    /// <summary>Stores the owner's callback and presets the outcome.</summary>
    public virtual void SetCallback(Action<MessageBox.ResultType>? handler)
    {
        result = PlainResult;
        callback = handler;
    }

    public override bool Close()
    {
        if (!(ClosesAnimated ? base.Close() : CloseAtOnce()))
            return false;

        OnClosed();
        Report();
        return true;
    }

    /// <summary>Closes with an outcome; false when the screen is not open.</summary>
    protected bool CloseWith(MessageBox.ResultType outcome)
    {
        result = outcome;
        return Close();
    }

    private bool CloseAtOnce()
    {
        if (!isOpened)
            return false;

        PanelManager.Instance.Pop(this);
        StopAllRoutines();
        InternalClose();
        isOpened = false;
        return true;
    }

    /// <summary>Called when the screen has closed, before its owner hears of it.</summary>
    protected virtual void OnClosed() { }

    /// <summary>Hands <see cref="result"/> to the callback and forgets the callback.</summary>
    protected void Report()
    {
        var handler = callback;
        callback = null;
        handler?.Invoke(result);
    }
}
