namespace Quorvel;

/// <summary>What several screens have in common: the player's carats, and the advert that pays more.</summary>
internal static class CaratParts
{
    /// <summary>What a watched advert pays.</summary>
    public const int AdvertCarats = 30;

    private const float PurseWidth = 228;

    /// <summary>The player's carats with the way into the shop, "Button_Shop".</summary>
    public static Node Purse(float x, float y, Action onShop, out Label amount)
    {
        var purse = Ui.Counter("carat", "carat", x: x, y: y, width: PurseWidth, out amount);
        amount.Width = PurseWidth - 120;
        return purse.With(Ui.IconButton("Button_Shop", "icon_plus", x: PurseWidth / 2 - 27, y: -1, onShop, size: 56,
            ButtonKind.Brass));
    }

    /// <summary>The button that trades an advert for <see cref="AdvertCarats"/>.</summary>
    public static Node Offer(string name, float y, float width, float height, Action onClick, out AdvertButton advert)
    {
        var button = Ui.CustomButton(name, ButtonKind.Blue, x: 0, y: y, width: width, height: height, onClick,
            Ui.Text("Label", "advert_watch", TextStyles.Button, x: -64, y: 0, width: 190, icon: "icon_video"),
            Ui.Text("Amount", null, TextStyles.Button, x: 96, y: 0, width: 124).Expose(out Label amount));
        amount.Text = $"+{AdvertCarats}";
        amount.TrailingIcon = "carat";
        return button.With(new AdvertButton().As(out advert));
    }

    /// <summary>Pays for a watched advert and shows the popup that says so.</summary>
    public static void PayForAdvert(ref RewardObj? popup)
    {
        Account.Instance.MyJewel += AdvertCarats;
        SaveDataUtility.Save();
        SoundManager.Play(SoundManager.EffectType.sound_reward);
        PanelUtility.Reuse(ref popup, "RewardObj")?.Open(AdvertCarats);
    }
}
