namespace Quorvel;

// TODO: stand-in until the end sequences, the exits and the pause screen arrive.
public sealed partial class Game
{
    internal bool isgameclear_playing, isgameover_playing, isgameover2_playing = false;
    internal bool isgameClearPanelOn = false, isgameResultPanelOn = false;

    private void ArmGameClear() => isgameclear_playing = true;

    private void ArmGameOver() => isgameover_playing = true;

    private void ProcessGameClear_New() { }

    private void ProcessGameOver_New() { }

    private void ProcessGameOver2_New() { }

    // Opens the pause screen with the answer handler, whose Yes calls ResumePlay.
    private void ShowPausePanel()
    {
        MessageBox.Instance.Show("", MessageBox.ButtonType.Ok);
        After(0.01f, ResumePlay);
    }

    // The back key while paused: HelpClose, else SmallPopupClose, else Close and the click sound.
    private void BackOutOfPauseScreen() { }

    // The back key on the clear screen: IsShopClose, IsRankCreateClose, IsRankListClose, else ClearClose (true: isgameClearPanelOn off).
    private void BackOutOfClearScreen() { }
}
