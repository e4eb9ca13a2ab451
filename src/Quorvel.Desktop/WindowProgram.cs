namespace Quorvel.Desktop;

/// <summary>What runs in the window: the game, or the map tool, which plays nothing and so opens no sound device.</summary>
/// <param name="Title">What the window's title bar says.</param>
/// <param name="Start">Loads the first scene once the game is installed in the new run.</param>
/// <param name="Plays">Whether it plays sound.</param>
internal sealed record WindowProgram(string Title, Action Start, bool Plays = true);
