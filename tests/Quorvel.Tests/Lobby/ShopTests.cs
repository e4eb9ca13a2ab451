namespace Quorvel.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost().WithPlayer();

    private static Account Account => Account.Instance;

    [Theory]
    [InlineData(300, 0, 24)]
    [InlineData(299, 299, 3)]
    public void A_ball_costs_exactly_its_price_once_and_too_few_carats_lead_to_the_carat_tab(int carats, int left, int inUse)
    {
        Account.MyJewel = carats;
        SaveDataUtility.Save();
        PanelUtility.CreatePanel<ShopPanel>("Panel_Shop")!.Open(ShopTab.Balls);

        host.Tap("Group_Item3/Button_4");
        Assert.Equal(left > 0, host.IsShown("Grid_Item1"));
        host.Tap("btn_ball");
        host.Tap("Group_Item1/Button_3");
        host.Tap("Group_Item3/Button_4");
        host.Restart(killed: true);
        host.WithPlayer();

        Assert.Equal((left, inUse), (Account.MyJewel, Account.m_use_millile.Code));
    }

    [Fact]
    public void A_claim_is_paid_once_saved_at_once_and_counts_toward_the_all_missions_row()
    {
        var before = Account.MyJewel;
        Account.UpdateAchievement(AchievementDailyType.ClassicStart);
        PanelUtility.CreatePanel<AchieveMentPanel>("Panel_dailymission")!.Open(MissionTab.Daily);

        host.Tap("Group_1/Button_claim");
        host.Tap("Group_3/Button_claim");
        host.Run(0.5f);
        Assert.Superset(new HashSet<string> { "1/4", "Carat x20" }, host.Texts.ToHashSet());
        Assert.False(host.IsShown("Group_3/Button_claim"));

        host.Restart(killed: true);
        host.WithPlayer();
        Assert.Equal(before + 20, Account.MyJewel);
    }

    [Fact]
    public void The_missions_open_on_the_achievements_when_only_one_of_those_waits()
    {
        for (var i = 0; i < 30; i++)
            Account.UpdateAchievement(AchievementType.StageContinue);

        PanelUtility.CreatePanel<AchieveMentPanel>("Panel_dailymission")!.Open(MissionTab.Daily);
        host.Tap("Grid_Item2/Group_4/Button_claim");

        Assert.Equal("0/30", host.Shown("Group_4/Count").Single().Get<Label>().Text);
    }

    [Theory]
    [InlineData(3, 10, 84)]
    [InlineData(3, 4, 211)]
    [InlineData(15, 30, 141)]
    [InlineData(20, 50, 112)]
    [InlineData(45, 30, 282)]
    public void A_mission_gauge_is_cut_to_whole_units(int count, int target, int width) =>
        Assert.Equal(width, AchieveMentPanel_ItemData.GaugeWidth(count, target));

    public void Dispose() => host.Dispose();
}
