namespace Quorvel.Tools;

/// <summary>
/// Plays every shot of the gallery in every language: whatever the game asks for on the way exists, every text on the screen
/// fits its label at a readable size, and no title is drawn smaller than the others of its kind in its language.
/// </summary>
internal sealed class ScreenCheck : IContentCheck
{
    public IEnumerable<string> FindFaults(HostOptions options)
    {
        var takes = GalleryCommand.AllShots
            .Select(shot =>
                shot with { Options = shot.Options with { ContentFolder = shot.Options.ContentFolder ?? options.ContentFolder } })
            .SelectMany(
                shot => shot.IsTranslated ? TextCheck.Languages : [Localization.DefaultLanguage],
                (shot, language) => (shot, language))
            .AsParallel()
            .Select(take => Take(take.shot, take.language))
            .ToList();
        var smallTitles = takes
            .GroupBy(take => take.Language)
            .SelectMany(language => PlaqueTitles
                .FindSmaller(language.SelectMany(take => take.Titles.Select(title => (title, take.Shot))))
                .Select(found => (Fault: $"{language.Key}: {found.Fault}", found.Shot)));

        return takes
            .SelectMany(take => take.Faults.Select(fault => (Fault: $"{take.Language}: {fault}", take.Shot)))
            .Concat(smallTitles)
            .GroupBy(found => found.Fault, (fault, found) => $"{fault} (in {found.Min(place => place.Shot)})")
            .Order();
    }

    private static (string Shot, string Language, List<string> Faults, List<PlaqueTitles.Title> Titles) Take(
        Shot shot, string language)
    {
        var faults = new List<string>();
        var titles = new List<PlaqueTitles.Title>();
        GalleryCommand.Stage(shot, language, host =>
        {
            faults.AddRange(GalleryCommand.ProblemsOf(host));
            titles.AddRange(PlaqueTitles.Of(host));
        });
        return (shot.Name, language, faults, titles);
    }
}
