namespace Quorvel;

/// <summary>The fixed notices of <see cref="GamePopupPanel"/>.</summary>
public enum NoticeCode
{
    CloudLoaded = 5,
    CloudSaved = 6,
    ConfirmCloudLoad = 7,
    NoCloudSave = 8,
    NetworkFailed = 9,
    NoReward = 10,
}

/// <summary>Shows one of the fixed notices.</summary>
public sealed class GamePopupPanel() : NoticePanel(noticeHeight: 160, detailHeight: 0)
{
    private static readonly Dictionary<NoticeCode, string> Statements = new()
    {
        [NoticeCode.CloudLoaded] = "gload_complete",
        [NoticeCode.CloudSaved] = "gsave_complete",
        [NoticeCode.NoCloudSave] = "gnosave",
        [NoticeCode.NetworkFailed] = "networkfail",
        [NoticeCode.NoReward] = "noreward",
    };

    /// <summary>Opens on a notice; an unknown code leaves what was shown before.</summary>
    public bool Open(NoticeCode value)
    {
        PopUp();
        if (value == NoticeCode.ConfirmCloudLoad)
            Ask("goverload", agreeKey: "yes");
        else if (Statements.TryGetValue(value, out var key))
            Tell(key);

        return true;
    }
}
