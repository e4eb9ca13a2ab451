/*
 * Shows two scrolling documents and calls the given action once both are ticked. Section builds
 * each half and hands back its toggle, and both toggles share OnTick, which redraws the check
 * marks and tests the pair. The box neither hides itself nor remembers that it has been accepted,
 * so the action must cope with repeated calls.
 */
namespace Quorvel;

/// <summary>The terms of service and the privacy policy, each with a box to tick. Ticking both accepts them.</summary>
public sealed class TermsBox : Component
{
    private const float HandleTop = -64;
    /// <summary>
    /// The well is 350 high and the handle 32; with 12 units kept free at either end, 350 - 24 - 32
    /// leaves 294 to travel.
    /// </summary>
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
            Ui.Popup("terms_title", width: 680, height: 1150,
                Section("terms_default", "terms_service", "sko", 478, out m_IsTerms),
                Section("privacy_default", "terms_privacy", "pko", -46, out m_IsPrivacy)).At(0, -20),
        });
    }

    /// <summary>A heading at <paramref name="y"/> with the link to the whole document, then its text and the tick box.</summary>
    private Node Section(string name, string key, string policyDetail, float y, out Toggle tick)
    {
        // The pivot is the top edge, so the text hangs down from 0 to -TextHeight, the same range
        // that SetExtent is given below. The window is 322 high, which leaves 158 units to scroll.
        var text = new Node("Text") { Ui.Paragraph("Label", $"{key}_text", x: -270, y: 0, width: 530, height: TextHeight,
            pivot: Vector2.UnitY) };
        var section = new Node(key, 0, y)
        {
            Ui.Text("Heading", key, TextStyles.Button, x: -300, y: 0, width: 400, pivot: Pivots.Left),
            Ui.Button("Button_Link", ButtonKind.Raised, x: 210, y: 0, width: 184, height: 56,
                () => Links.OpenPolicy(policyDetail), "terms_link", "icon_link"),
            Ui.Well("Well", x: 0, y: -211, width: 604, height: 350,
                ScrollView.Create("Scroll", 590, 322, text).Expose(out ScrollView view)),
            new Node("Bar", 286, 0) { Ui.Image("Handle", "pill_white", x: 0, y: HandleTop, width: 8, height: 32, Palette.Soft)
                .As(out var handle) },
            new Node(name, 0, -432)
            {
                new Toggle(604, 76) { OnChange = OnTick }.As(out tick),
                Ui.Well("box", x: -272, y: 0, width: 60, height: 60,
                    Ui.Image("check", "icon_check", x: 0, y: 0, width: 48, height: 48, Palette.Mint).Hidden()),
                Ui.Text("Label", $"{key}_agree", TextStyles.Label, x: -224, y: 0, width: 524, pivot: Pivots.Left),
            },
        };
        // Progress 0 puts the handle at -64 and progress 1 at -358. The handler is attached before
        // the extent and the position are set, so it is in place for any scroll they report.
        view.OnScroll = () => handle.LocalY = HandleTop - HandleTravel * view.Progress;
        view.SetExtent(top: 0, bottom: -TextHeight);
        view.JumpTo(view.MinOffset);
        return section;
    }

    /// <summary>
    /// Needs both toggles, so it must not run before the constructor has built both sections.
    /// </summary>
    private void OnTick(bool ticked)
    {
        SoundManager.Click();
        // The handler is not told which toggle changed, so it refreshes both marks. The path
        // depends on the node names box and check given in Section.
        foreach (var tick in new[] { m_IsTerms, m_IsPrivacy })
            tick.Node.Find("box/check").Active = tick.Value;

        if (m_IsTerms.Value && m_IsPrivacy.Value)
            accepted();
    }
}
