namespace Quorvel.Engine;

/// <summary>A named animation.</summary>
/// <param name="Length">Its length in seconds.</param>
/// <param name="Pose">Sets everything that it moves for a moment from 0, its beginning, to 1, its end.</param>
public sealed record Clip(string Name, float Length, Action<float> Pose, bool Loop = false);
