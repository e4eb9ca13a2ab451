/*
 * Stages the terms screen of the gallery in a given language and checks that its text follows that
 * language.
 */
using Quorvel.Tools;

namespace Quorvel.Tests;

public sealed class GalleryTests
{
    [Theory]
    [InlineData("DE")]
    [InlineData("AR")]
    public void The_terms_screen_is_drawn_in_the_language_asked_for_though_only_Korean_players_meet_it(string language)
    {
        var shot = GalleryCommand.AllShots.Single(shot => shot.Name == "boot-terms");

        // The checks run inside the callback, while the staged host is there to be asked.
        GalleryCommand.Stage(shot, language, host =>
        {
            Assert.True(host.IsShown("Terms"));
            Assert.Equal(language, Localization.Language);
            Assert.Contains(Localization.Get("terms_privacy_text"), host.Texts);
        });
    }
}
