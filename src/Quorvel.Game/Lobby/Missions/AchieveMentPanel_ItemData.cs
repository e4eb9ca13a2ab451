/*
 * Draws one mission or achievement as a card with a gauge, a count, a reward and a claim button.
 * The row holds no progress: its owner calls Show after each change, and a press only runs the
 * action it was given, which has to check the claim itself.
 */
namespace Quorvel;

/// <summary>One row of the missions screen.</summary>
public sealed class AchieveMentPanel_ItemData : Component
{
    /// <summary>
    /// The bar at its fullest; the gauge around it is 10 units wider.
    /// </summary>
    private const float FullGauge = 282;

    private readonly Sprite frame;
    private readonly Sprite m_gauge_bar;
    private readonly Label m_gauge_label;
    private readonly Label m_reward_label;
    private readonly Button m_collider;
    private readonly Node m_coverobj;

    public AchieveMentPanel_ItemData(string name, string key, string icon, Action claim) => Mount(Ui.Card(name, x: 0, y: 0,
        width: 680, height: 172,
        Ui.Icon(icon, x: -282, y: 0, size: 68),
        Ui.Paragraph("Name", key, x: -228, y: 38, width: 380, height: 72, Palette.Text, Pivots.Left,
            TextStyles.Label with { Size = 28 }),
        Ui.Gauge("gauge", "gauge_blue", x: -82, y: -26, width: FullGauge + 10, height: 30, out m_gauge_bar),
        Ui.Text("Count", null, TextStyles.Badge with { Size = 22 }, x: -82, y: -62, width: 292).Expose(out m_gauge_label),
        Ui.Amount("carat", "", x: 240, y: 46, width: 150).Expose(out m_reward_label),
        Ui.Button("Button_claim", ButtonKind.Brass, x: 240, y: -30, width: 164, height: 68, claim, "missions_claim")
            .Expose(out m_collider),
        new Node("cover", 240, 0)
        {
            Ui.Icon("icon_check", x: 0, y: 20, size: 56, Palette.Mint),
            Ui.Text("Label", "missions_done", TextStyles.Label, x: 0, y: -30, width: 160, Palette.Mint),
        }.As(out m_coverobj)).Expose(out frame));

    /// <summary>The width of a gauge's bar, in whole units.</summary>
    public static int GaugeWidth(int count, int target) => count >= target ? (int)FullGauge : (int)(FullGauge / target * count);

    public void Show(Mission mission, MissionGoal goal)
    {
        // Success alone is not enough: a mission that is reached but not yet paid must keep its
        // button.
        var done = mission is { Success: true, Reward: true };
        frame.SpriteName = mission.IsClaimable ? "card_selected" : "card";
        m_gauge_bar.Width = GaugeWidth(mission.Count, goal.Target);
        // The bar is switched off at a count of 0. The label below shows the count uncapped, so it
        // can read 12/10 beside a full bar.
        m_gauge_bar.Node.Active = mission.Count > 0;
        m_gauge_label.Text = $"{mission.Count}/{goal.Target}";
        m_reward_label.Text = $"x{goal.Carats}";
        m_collider.Interactable = mission.IsClaimable;
        // The button and the amount give way to the check mark, which takes the same place at x
        // 240. Until then the button stays visible, but can be pressed only when there is
        // something to claim.
        m_collider.Node.Active = m_reward_label.Node.Active = !done;
        m_coverobj.Active = done;
    }
}
