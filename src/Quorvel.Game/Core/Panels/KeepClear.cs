namespace Quorvel;

/// <summary>
/// Marks a part of a screen that notices leave uncovered while the mark is enabled, as they leave its controls: the box of the
/// node's own picture.
/// </summary>
public sealed class KeepClear : Component;
