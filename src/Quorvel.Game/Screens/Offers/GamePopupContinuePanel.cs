namespace Quorvel;

// TODO: stand-in
public sealed class GamePopupContinuePanel : ReportingPanel;
