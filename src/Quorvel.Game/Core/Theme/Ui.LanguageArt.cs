namespace Quorvel;

public static partial class Ui
{
    /// <summary>The endings of the three forms of a piece of art: for most languages, for Korean and for Japanese.</summary>
    private static readonly string[] ArtForms = ["_public", "_kr", "_jp"];

    /// <summary>A piece of art in its three forms, the nodes <paramref name="name"/> + "_public", "_kr" and "_jp".</summary>
    /// <param name="form">Makes the content of one form from its ending.</param>
    public static Node[] LanguageArt(string name, Func<string, IEnumerable<Node>> form) =>
        [.. ArtForms.Select(ending => new Node(name + ending) { form(ending) })];

    /// <summary>Shows, anywhere under a node, the form of each piece of art that suits a language, and hides the rest.</summary>
    public static void ShowLanguageArt(this Node node, string language)
    {
        var shown = language switch { "KR" => "_kr", "JP" => "_jp", _ => "_public" };
        foreach (var art in node.Tree(includeInactive: true).Where(IsLanguageArt).ToList())
            art.Active = art.Name.EndsWith(shown, StringComparison.Ordinal);
    }

    private static bool IsLanguageArt(Node node) => ArtForms.Any(ending => node.Name.EndsWith(ending, StringComparison.Ordinal));
}
