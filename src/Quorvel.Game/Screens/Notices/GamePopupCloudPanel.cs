namespace Quorvel;

/// <summary>Which way the progress is about to be copied.</summary>
public enum CloudTransfer { Save = 1, Load = 2 }

/// <summary>Asks before a cloud save or load replaces anything, showing the stage and the carats at stake.</summary>
public sealed class GamePopupCloudPanel() : NoticePanel(noticeHeight: 130, detailHeight: 120)
{
    public bool Open(CloudTransfer _value, int _stage, int _carat)
    {
        PopUp();
        // A record of every stage cleared names the one after the last.
        var account = Account.Instance;
        var stage = _stage == Account.max_stage + 1 ? Account.max_stage : _stage;
        bodytext_text.Text = $"{account.score_label_stage_key}: {stage}\n{account.score_label_carat_key}: {_carat}";
        if (_value == CloudTransfer.Save)
            Ask("goversave", agreeKey: "ok");
        else if (_value == CloudTransfer.Load)
            Ask("goverload", agreeKey: "yes");

        return true;
    }
}
