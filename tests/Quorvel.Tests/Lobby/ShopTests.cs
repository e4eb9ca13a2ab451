/*
 * Checks that the shop and mission panels take and pay carats correctly and that the results
 * outlast a killed process. Most tests create a panel directly over a plain player, without a
 * lobby; the one about the saving sign goes through the lobby because the sign must already be up
 * when the shop opens. Persistence is tested by Restart(killed: true) followed by WithPlayer,
 * after which the account holds only what had been saved.
 */
namespace Quorvel.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost().WithPlayer();

    /// <summary>
    /// Looked up on each use, so that assertions after a restart read the account current then.
    /// </summary>
    private static Account Account => Account.Instance;

    /// <summary>
    /// The price is 300. With 300 carats the first tap buys ball 24 and leaves 0; after ball 3 is
    /// chosen, the last tap puts 24 back in use without a second payment. With 299 both taps on
    /// ball 24 fail, so 299 carats remain and ball 3 stays in use.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 24)]
    [InlineData(299, 299, 3)]
    public void A_ball_costs_exactly_its_price_once_and_too_few_carats_lead_to_the_carat_tab(int carats, int left, int inUse)
    {
        Account.MyJewel = carats;
        SaveDataUtility.Save();
        PanelUtility.CreatePanel<ShopPanel>("Panel_Shop")!.Open(ShopTab.Balls);

        host.Tap("Group_Item3/Button_4");
        // Grid_Item1 is the carat page, expected only when the purchase failed; in these cases
        // that is when carats are left over.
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
        // Superset takes the expected part first: both texts must be among those on screen,
        // whatever else is shown.
        Assert.Superset(new HashSet<string> { "1/4", "Carat x20" }, host.Texts.ToHashSet());
        Assert.False(host.IsShown("Group_3/Button_claim"));

        host.Restart(killed: true);
        host.WithPlayer();
        // The test never saves after the claim, so the 20 carats can only survive the kill if
        // claiming saved them. A second payment would show as 40.
        Assert.Equal(before + 20, Account.MyJewel);
    }

    [Fact]
    public void The_missions_open_on_the_achievements_when_only_one_of_those_waits()
    {
        // Thirty steps reach this achievement's target of 30. Its claim is then the one waiting,
        // and the panel opens on the achievements page although Daily is asked for. Claiming takes
        // the 30 off again, hence 0/30.
        for (var i = 0; i < 30; i++)
            Account.UpdateAchievement(AchievementType.StageContinue);

        PanelUtility.CreatePanel<AchieveMentPanel>("Panel_dailymission")!.Open(MissionTab.Daily);
        host.Tap("Grid_Item2/Group_4/Button_claim");

        Assert.Equal("0/30", host.Shown("Group_4/Count").Single().Get<Label>().Text);
    }

    /// <summary>
    /// The sign that progress is not being saved came up in the lobby and stays while the shop is open over it: on each page it
    /// leaves the carat counter, which a purchase changes, and every text of the page uncovered, and stands over the title.
    /// </summary>
    [Theory]
    [InlineData(ShopTab.Carats)]
    [InlineData(ShopTab.Packages)]
    [InlineData(ShopTab.Balls)]
    public void The_sign_that_saving_fails_stays_in_the_shop_clear_of_its_carats_and_texts(ShopTab tab)
    {
        host.WithProgress(cleared: 12, carats: 340).LaunchToLobby();
        // Raised before the shop is opened, so the sign has to survive a panel being put over it.
        SaveWatch.Tell();
        host.Run(1);
        host.Tap("Button_Shop");
        host.Tap(tab switch { ShopTab.Carats => "btn_carat", ShopTab.Packages => "btn_package", _ => "btn_ball" });
        host.Run(1);

        var sign = host.Shown("Notices").Single().InTree<Toast>().Single(toast => toast.IsLasting);
        var box = sign.Node.Get<Sprite>().WorldBox;
        // Looks at the labels really drawn inside the shop. Each box is first cut to its clip, so
        // text scrolled out of view does not count, and Title is exempt because the sign may cover
        // it. Parent and node names are kept so that a failure says which text was hit.
        var covered = new DrawList().Collect()
            .Where(item => item.Widget is Label { Node.Name: not "Title" } label
                && label.Node.InAncestors<ShopPanel>() is not null && label.WorldBox.Intersect(item.Clip).Overlaps(box))
            .Select(item => item.Widget.Node.Parent?.Name + "/" + item.Widget.Node.Name);
        Assert.Empty(covered);
    }

    /// <summary>
    /// The cases fit a full width of 282 with the fraction dropped: 3 of 10 gives 84.6, so 84, and
    /// 3 of 4 gives 211.5, so 211. A count past its target, 45 of 30, stops at 282.
    /// </summary>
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
