namespace Quorvel.Desktop;

/// <summary>The program cannot start or go on; the message is the one line that tells the player why.</summary>
internal sealed class LaunchException(string message) : Exception(message);
