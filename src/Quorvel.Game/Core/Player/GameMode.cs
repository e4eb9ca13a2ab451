namespace Quorvel;

/// <summary>The three ways to play.</summary>
public enum GameMode { Stage, Ball100, Classic }
