/*
 * Puts notices over the staged screens of the gallery and checks, step by step, that they cover
 * nothing a player needs. Each test finds its shot by name, lets GalleryCommand.Stage set up the
 * screen, and works with the host inside the callback. Passing notices come from Overlay.Notify
 * and lasting ones from Overlay.Hold; both are Toast components under the Notices node. Boxes are
 * compared in world space after each step, since notices and controls may move.
 */
using Quorvel.Tools;

namespace Quorvel.Tests;

public sealed class NoticeTests
{
    /// <summary>Every screen of the game, for a notice can come up over any of them; the makers' tool has no notices.</summary>
    public static TheoryData<string> Screens =>
        [.. GalleryCommand.AllShots.Select(shot => shot.Name).Where(name => !name.StartsWith("map-tool")).Distinct()];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_notice_covers_no_control_for_as_long_as_it_is_up(string screen)
    {
        var drawList = new DrawList();
        // Screens lists each name once, so of several shots with one name the first is tested.
        var shot = GalleryCommand.AllShots.First(shot => shot.Name == screen);
        GalleryCommand.Stage(shot, language: null, host =>
        {
            Overlay.Instance.Notify("trophy", Localization.Format("milestone_unlocked", "First Facet"));
            // Waiting notices are inactive and would be missed without includeInactive. The list
            // is taken once, so later steps have to skip those destroyed meanwhile.
            var toasts = host.Shown("Notices").Single().InTree<Toast>(includeInactive: true);
            var shownSteps = 0;
            // Ends early when all the notices are gone, and after twelve seconds of game time at
            // the latest, for notices that never find room.
            for (var steps = 0; steps < 12 * Runtime.StepsPerSecond && toasts.Exists(toast => !toast.IsDestroyed); steps++)
            {
                host.Step();
                foreach (var notice in toasts.Where(toast => toast is { IsDestroyed: false, Node.Active: true }))
                {
                    shownSteps++;
                    var box = notice.Node.Get<Sprite>().WorldBox;
                    // Collected anew at each step, because the screen goes on running underneath.
                    var covered = Toast.Controls(drawList).Where(box.Overlaps).ToList();
                    Assert.True(covered.Count == 0, $"After {steps} steps a notice covers {string.Join(", ", covered)}");
                }
            }

            // Only a screen without room for them keeps the notices waiting.
            Assert.True(shownSteps > 0 || !toasts[^1].HasRoom(), "No notice came up.");
        });
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_lasting_notice_covers_no_control_and_a_passing_one_keeps_clear_of_it(string screen)
    {
        var drawList = new DrawList();
        var shot = GalleryCommand.AllShots.First(shot => shot.Name == screen);
        GalleryCommand.Stage(shot, language: null, host =>
        {
            // The lasting notice is raised first, so the passing one has to find its place beside
            // it.
            var sign = Overlay.Instance.Hold("icon_info", Localization.Get("save_failed")).Get<Toast>();
            Overlay.Instance.Notify("trophy", Localization.Format("milestone_unlocked", "First Facet"));
            var passing = host.Shown("Notices").Single().InTree<Toast>(includeInactive: true).FindAll(toast => !toast.IsLasting);
            var signSteps = 0;
            // Runs the full six seconds, as a lasting notice does not end by itself.
            for (var steps = 0; steps < 6 * Runtime.StepsPerSecond; steps++)
            {
                host.Step();
                // While the notice is down it has no place to check, and the step does not count
                // as shown.
                if (!sign.Node.Active)
                    continue;

                signSteps++;
                var box = sign.Node.Get<Sprite>().WorldBox;
                var covered = Toast.Controls(drawList).Where(box.Overlaps).ToList();
                Assert.True(covered.Count == 0, $"After {steps} steps the lasting notice covers {string.Join(", ", covered)}");
                // Tips are not among the controls checked above, so they are looked up by node
                // name in what is drawn.
                Assert.False(
                    drawList.Collect().Exists(item =>
                        item.Widget.Node.Name.StartsWith("Banner_") && item.Widget.WorldBox.Overlaps(box)),
                    $"After {steps} steps the lasting notice covers a tip");
                Assert.False(
                    passing.Exists(toast => toast is { IsDestroyed: false, Node.Active: true }
                        && toast.Node.Get<Sprite>().WorldBox.Overlaps(box)),
                    $"After {steps} steps a passing notice covers the lasting one");
            }

            // Staying down is accepted only where the screen has no room; otherwise the checks
            // above would pass without having looked at anything.
            Assert.True(signSteps > 0 || !sign.HasRoom(), "The lasting notice did not come up.");
        });
    }

    [Fact]
    public void The_lasting_notice_in_the_lobby_stands_apart_from_the_pills_under_the_gift_buttons()
    {
        var shot = GalleryCommand.AllShots.First(shot => shot.Name == "notice-not-saved");
        GalleryCommand.Stage(shot, language: null, host =>
        {
            // The shot itself raises the lasting notice. Inactive ones are left out here, so
            // Single also requires it to be up.
            var sign = host.Shown("Notices").Single().InTree<Toast>().Single(toast => toast.IsLasting);
            var pills = host.Shown("Ribbon").Concat(host.Shown("Countdown")).ToList();

            // Without both pills on screen the next check would pass on an empty list.
            Assert.Equal(2, pills.Count);
            Assert.DoesNotContain(pills, pill => pill.Get<Sprite>().WorldBox.Overlaps(sign.Node.Get<Sprite>().WorldBox));
        });
    }
}
