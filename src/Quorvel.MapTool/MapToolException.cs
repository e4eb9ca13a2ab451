namespace Quorvel.MapTool;

/// <summary>An operation could not be done and has left the grid as it was. The message is fit to show to the designer.</summary>
public sealed class MapToolException(string message) : Exception(message);
