using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Quorvel.Engine;

/// <summary>Everything that a run takes from the machine around it. The host supplies it.</summary>
public sealed record Platform
{
    public static Platform Current => Runtime.Current.Platform;

    /// <summary>The folder of the player's files.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folders of packaged resources; the first that has a resource wins.</summary>
    public IReadOnlyList<string> ContentFolders { get; init; } = [PackagedContent];

    public required IPreferenceStore Preferences { get; init; }

    public required IConfiguration Settings { get; init; }

    public required ILogger Logger { get; init; }

    public required IOperatingSystem System { get; init; }

    /// <summary>The wall clock.</summary>
    public required TimeProvider Clock { get; init; }

    public required long Seed { get; init; }

    /// <summary>The sound device, or null to run silently.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Measures texts for a layout that gives them room; without it, such a layout keeps its design widths.</summary>
    public ITextMeasure? TextMeasure { get; init; }

    /// <summary>The screen as the game sees it. A window keeps the layout's aspect, whatever its size.</summary>
    public Vector2 ScreenSize { get; init; } = UIRoot.LayoutSize;

    /// <summary>The content folder that the build puts beside the program.</summary>
    public static string PackagedContent => Path.Combine(AppContext.BaseDirectory, "content");
}
