namespace Quorvel;

// TODO: stand-in
public sealed class GameSettingPanel : ReportingPanel
{
    public GameSettingPanel() => Mount(Ui.Modal());
}
