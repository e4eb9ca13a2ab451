namespace Quorvel;

/// <summary>One row of the missions screen.</summary>
public sealed class AchieveMentPanel_ItemData : Component
{
    private const float FullGauge = 282;

    private readonly Sprite frame;
    private readonly Sprite m_gauge_bar;
    private readonly Label m_gauge_label;
    private readonly Label m_reward_label;
    private readonly Button m_collider;
    private readonly Node m_coverobj;

    public AchieveMentPanel_ItemData(string name, string key, string icon, Action claim) => Mount(Ui.Card(name, 0, 0, 680, 172,
        Ui.Icon(icon, -282, 0, 68),
        Ui.Paragraph("Name", key, -228, 38, 380, 72, Palette.Text, Pivots.Left, TextStyles.Label with { Size = 28 }),
        Ui.Gauge("gauge", "gauge_blue", -82, -26, FullGauge + 10, 30, out m_gauge_bar),
        Ui.Text("Count", null, TextStyles.Badge with { Size = 22 }, -82, -62, 292).Expose(out m_gauge_label),
        Ui.Amount("carat", "", 240, 46, 150).Expose(out m_reward_label),
        Ui.Button("Button_claim", ButtonKind.Brass, 240, -30, 164, 68, claim, "missions_claim").Expose(out m_collider),
        new Node("cover", 240, 0)
        {
            Ui.Icon("icon_check", 0, 20, 56, Palette.Mint),
            Ui.Text("Label", "missions_done", TextStyles.Label, 0, -30, 160, Palette.Mint),
        }.As(out m_coverobj)).Expose(out frame));

    /// <summary>The width of a gauge's bar, in whole units.</summary>
    public static int GaugeWidth(int count, int target) => count >= target ? (int)FullGauge : (int)(FullGauge / target * count);

    public void Show(Mission mission, MissionGoal goal)
    {
        var done = mission is { Success: true, Reward: true };
        frame.SpriteName = mission.IsClaimable ? "card_selected" : "card";
        m_gauge_bar.Width = GaugeWidth(mission.Count, goal.Target);
        m_gauge_bar.Node.Active = mission.Count > 0;
        m_gauge_label.Text = $"{mission.Count}/{goal.Target}";
        m_reward_label.Text = $"x{goal.Carats}";
        m_collider.Interactable = mission.IsClaimable;
        m_collider.Node.Active = m_reward_label.Node.Active = !done;
        m_coverobj.Active = done;
    }
}
