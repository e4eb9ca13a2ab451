namespace Quorvel;

/// <summary>The generic modal dialog. At most one is up at a time, and game time stands still while it is.</summary>
public sealed class MessageBox : Singleton<MessageBox>
{
    private const string TemplateName = "Panel_MessageBox";

    // The box stands on a root of its own, so that no scene takes it along when it unloads.
    private readonly Node overlay = UIRoot.Create();

    /// <summary>The sets of buttons that a box can show.</summary>
    public enum ButtonType
    {
        None,
        Ok,
        OkCancel,
        YesNo,
        YesNoCancel,
    }

    /// <summary>The outcome that a message box, and every other screen, hands to its owner.</summary>
    public enum ResultType
    {
        None,
        Ok,
        Cancel,
        Yes,
        No,
        ADOk,
        YesDouble,
        StageReStart,
        StageHome,
        ClearHome,
        ClearReplay,
        ClearNext,
        ReturnLobbyScene,
        Count,
    }

    public void Show(StringIndex message, ButtonType buttonType, Action<ResultType>? callback = null) =>
        Show(StringManager.Instance.GetString(message), buttonType, callback);

    /// <summary>Shows a message and reports the pressed button; reports None at once when the box cannot be shown.</summary>
    public void Show(string message, ButtonType buttonType, Action<ResultType>? callback = null)
    {
        var box = UIRoot.Current is null
            ? null
            : ObjectPoolManager.Instance.GetObject(ScreenTemplates.Folder, TemplateName, Vector2.Zero, pos_local: true, overlay);

        if (box is null)
            callback?.Invoke(ResultType.None);
        else
            box.Get<MessageBoxPanel>().Open(message, buttonType, callback);
    }

    protected override void Awake()
    {
        Node.Add(overlay);
        ObjectPoolManager.Instance.CreatePool(ScreenTemplates.Folder, TemplateName, 1);
    }
}
