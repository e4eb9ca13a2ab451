namespace Quorvel;

public sealed partial class Game
{
    private void ShowCarats() => m_my_carat.Text = $"{charge.CaratsLeft(Account.Instance)}";

    /// <summary>Shows at once what a continue of this price leaves; it is taken when play goes on.</summary>
    private void ShowCaratsLess(int price) => m_my_carat.Text = $"{Account.Instance.MyJewel - price}";

    /// <summary>Answers the flags that the screens over the game raise when they have changed what the player owns.</summary>
    private void RefreshCaratsAfterPurchases()
    {
        if (Account.Instance.m_shopbuyjewel && (shopopen || isgameResultPanelOn))
        {
            Account.Instance.m_shopbuyjewel = false;
            ShowCarats();
            ItemReseting();
        }

        if (Account.Instance.m_resultviewad_30 && isgameResultPanelOn)
        {
            Account.Instance.m_resultviewad_30 = false;
            ShowCarats();
        }

        if (Account.Instance.m_clear_reflash_carat && isgameClearPanelOn)
        {
            Account.Instance.m_clear_reflash_carat = false;
            ShowCarats();
        }
    }
}
