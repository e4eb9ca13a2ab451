namespace Quorvel;

public sealed partial class Game
{
    private void ShowCarats() => m_my_carat.Text = $"{charge.CaratsLeft(Player)}";

    /// <summary>Answers the flags that the screens over the game raise when they have changed what the player owns.</summary>
    private void RefreshCaratsAfterPurchases()
    {
        if (Player.m_shopbuyjewel && (shopopen || isgameResultPanelOn))
        {
            Player.m_shopbuyjewel = false;
            ShowCarats();
            ItemReseting();
        }

        if (Player.m_resultviewad_30 && isgameResultPanelOn)
        {
            Player.m_resultviewad_30 = false;
            ShowCarats();
        }

        if (Player.m_clear_reflash_carat && isgameClearPanelOn)
        {
            Player.m_clear_reflash_carat = false;
            ShowCarats();
        }
    }
}
