namespace Quorvel;

/// <summary>The terms of service and the privacy policy, each with a box to tick. Ticking both accepts them.</summary>
public sealed class TermsBox : Component
{
    private const float HandleTop = -64;
    private const float HandleTravel = 294;
    private const float TextHeight = 480;

    private readonly Action accepted;
    private readonly Toggle m_IsTerms;
    private readonly Toggle m_IsPrivacy;

    public TermsBox(Action accepted)
    {
        this.accepted = accepted;
        Mount(new Node("Terms")
        {
            Ui.FadeIn(),
            Ui.Backdrop(),
            Ui.Popup("terms_title", 680, 1150,
                Section("terms_default", "terms_service", "sko", 478, out m_IsTerms),
                Section("privacy_default", "terms_privacy", "pko", -46, out m_IsPrivacy)).At(0, -20),
        });
    }

    /// <summary>A heading at <paramref name="y"/> with the link to the whole document, then its text and the tick box.</summary>
    private Node Section(string name, string key, string policyDetail, float y, out Toggle tick)
    {
        var text = new Node("Text") { Ui.Paragraph("Label", $"{key}_text", -270, 0, 530, TextHeight, pivot: Vector2.UnitY) };
        var section = new Node(key, 0, y)
        {
            Ui.Text("Heading", key, TextStyles.Button, -300, 0, 400, pivot: Pivots.Left),
            Ui.Button("Button_Link", ButtonKind.Raised, 210, 0, 184, 56,
                () => Links.OpenPolicy(policyDetail), "terms_link", "icon_link"),
            Ui.Well("Well", 0, -211, 604, 350, ScrollView.Create("Scroll", 590, 322, text).Expose(out ScrollView view)),
            new Node("Bar", 286, 0) { Ui.Image("Handle", "pill_white", 0, HandleTop, 8, 32, Palette.Soft).As(out var handle) },
            new Node(name, 0, -432)
            {
                new Toggle(604, 76) { OnChange = OnTick }.As(out tick),
                Ui.Well("box", -272, 0, 60, 60, Ui.Image("check", "icon_check", 0, 0, 48, 48, Palette.Mint).Hidden()),
                Ui.Text("Label", $"{key}_agree", TextStyles.Label, -224, 0, 524, pivot: Pivots.Left),
            },
        };
        view.OnScroll = () => handle.LocalY = HandleTop - HandleTravel * view.Progress;
        view.SetExtent(top: 0, bottom: -TextHeight);
        view.JumpTo(view.MinOffset);
        return section;
    }

    private void OnTick(bool ticked)
    {
        SoundManager.Click();
        foreach (var tick in new[] { m_IsTerms, m_IsPrivacy })
            tick.Node.Find("box/check").Active = tick.Value;

        if (m_IsTerms.Value && m_IsPrivacy.Value)
            accepted();
    }
}
