namespace Quorvel.Tools;

/// <summary>
/// Plays every shot of the gallery in every language: whatever the game asks for on the way exists, and every text on the screen
/// fits its label at a readable size.
/// </summary>
internal sealed class ScreenCheck : IContentCheck
{
    public IEnumerable<string> FindFaults(HostOptions options) => GalleryCommand.AllShots
        .Select(shot =>
            shot with { Options = shot.Options with { ContentFolder = shot.Options.ContentFolder ?? options.ContentFolder } })
        .SelectMany(
            shot => shot.IsTranslated ? TextCheck.Languages : [Localization.DefaultLanguage],
            (shot, language) => (shot, language))
        .AsParallel()
        .SelectMany(
            take => FaultsOf(take.shot, take.language).Select(fault => (Fault: $"{take.language}: {fault}", take.shot.Name)))
        .GroupBy(found => found.Fault, (fault, found) => $"{fault} (in {found.Min(place => place.Name)})")
        .Order();

    private static List<string> FaultsOf(Shot shot, string language)
    {
        var faults = new List<string>();
        GalleryCommand.Stage(shot, language, host => faults.AddRange(GalleryCommand.ProblemsOf(host)));
        return faults;
    }
}
