namespace Quorvel;

/// <summary>The base of the three ranking screens, which close with their animation and then report Yes, once.</summary>
public abstract class RankingPanel : Panel
{
    private Action<MessageBox.ResultType>? callback;
    private UIChangeFlagPanel? m_ChangeFlagpanel;

    protected static Account Account => Account.Instance;

    public void SetCallback(Action<MessageBox.ResultType>? handler) => callback = handler;

    /// <summary>The close button.</summary>
    public void OnClickResume()
    {
        if (Close())
            SoundManager.Cancel();
    }

    public override bool Close()
    {
        if (!base.Close())
            return false;

        var handler = callback;
        callback = null;
        handler?.Invoke(MessageBox.ResultType.Yes);
        return true;
    }

    /// <summary>Opens the flag picker and calls back when it closes.</summary>
    protected void PickFlag(Action picked)
    {
        if (!isOpened)
            return;

        SoundManager.Click();
        PanelUtility.Reuse(ref m_ChangeFlagpanel, "Panel_ChangeFlag")?.Open();
        m_ChangeFlagpanel?.SetCallback(_ => picked());
    }
}
