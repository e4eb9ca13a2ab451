namespace Quorvel;

/// <summary>A popup that offers to go on with a play, for carats or for an advert.</summary>
public abstract class OfferPanel : ReportingPanel
{
    protected const float ButtonWidth = 480;
    protected const float ButtonHeight = 100;
    protected const float AdvertButtonY = -196;

    /// <summary>The popup's frame, for what an offer adds to it.</summary>
    protected readonly Node frame;

    protected readonly AdvertButton continueobj_AD;

    private readonly Label myjewel, continuecoin;
    private ShopPanel? shopPanel;
    private int _continue_jewel;

    // It stands low, clear of the square banner.
    protected OfferPanel(string titleKey, string textKey, params IEnumerable<Node> picture) => Mount(Ui.Modal(
        Ui.Popup(titleKey, width: 580, height: 800,
            Ui.IconButton("Button_Exit", "icon_close", x: 256, y: 374, OnClickExit, size: 64),
            Ui.Well("Picture", x: 0, y: 226, width: ButtonWidth, height: 200, picture),
            Ui.Paragraph("Text", textKey, x: 0, y: 52, width: ButtonWidth + 20, height: 120),
            Ui.CustomButton("Button_carat", ButtonKind.Brass, x: 0, y: -80, width: ButtonWidth, height: ButtonHeight,
                OnClickCarat,
                Ui.Text("Label", "offer_continue", TextStyles.Button, x: -78, y: 0, width: 270, icon: "icon_play"),
                Ui.Image("Price", "pill", x: 144, y: 0, width: 144, height: 54).With(
                    Ui.Text("Label", null, TextStyles.Label, x: 0, y: 0, width: 124, icon: "carat").Expose(out continuecoin))),
            Ui.Button("Button_ads", ButtonKind.Blue, x: 0, y: AdvertButtonY, width: ButtonWidth, height: ButtonHeight,
                OnClickAdvert,
                    "offer_advert", "icon_video")
                .With(new AdvertButton().As(out continueobj_AD)),
            CaratParts.Purse(0, -314, OnClickStore, out myjewel)
        ).At(0, -60).As(out frame)));

    public override bool ClosesOnBackKey => !IsBusy;

    protected static Account Account => Account.Instance;

    /// <summary>Whether an advert's outcome is awaited, during which no button answers.</summary>
    protected virtual bool IsBusy => continueobj_AD.IsBusy;

    protected bool shopopen => shopPanel is { isOpened: true };

    protected void Offer(int price)
    {
        SoundManager.Play(SoundManager.EffectType.sound_popup);
        _continue_jewel = price;
        continuecoin.Text = $"{price}";
        ShowCarats();
    }

    protected void ShowCarats() => myjewel.Text = $"{Account.MyJewel}";

    /// <summary>Called when the player chooses to pay, and can.</summary>
    protected abstract void Buy();

    protected abstract void WatchAdvert();

    protected abstract void GiveUp();

    /// <summary>Called when the shop comes up over the offer, and when it has gone.</summary>
    protected virtual void OnCovered(bool covered) { }

    private void OnClickCarat()
    {
        SoundManager.Click();
        if (IsBusy)
            return;

        if (Account.MyJewel < _continue_jewel)
            OpenShop();
        else
            Buy();
    }

    private void OnClickAdvert()
    {
        if (IsBusy)
            return;

        SoundManager.Click();
        WatchAdvert();
    }

    private void OnClickExit()
    {
        if (IsBusy)
            return;

        SoundManager.Cancel();
        GiveUp();
    }

    private void OnClickStore()
    {
        SoundManager.Click();
        OpenShop();
    }

    private void OpenShop()
    {
        OnCovered(true);
        PanelUtility.Reuse(ref shopPanel, "Panel_Shop")?.Open(ShopTab.Carats);
        shopPanel?.SetCallback(_ =>
        {
            OnCovered(false);
            ShowCarats();
        });
    }
}
