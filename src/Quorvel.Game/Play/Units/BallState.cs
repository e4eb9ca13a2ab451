namespace Quorvel;

/// <summary>Where a ball is in its turn.</summary>
public enum BallState
{
    /// <summary>Removed with the scene.</summary>
    None,

    /// <summary>Launched, but still at the launcher line.</summary>
    MovingStart,

    /// <summary>Flying above the launcher line.</summary>
    Moving,

    /// <summary>Landed, and gliding to the gather point.</summary>
    Sliding,

    /// <summary>At rest.</summary>
    Waiting,

    /// <summary>Gathered, and about to go back to its pool.</summary>
    WaitDelete,
}

/// <summary>The kind of a ball; every ball is <see cref="Normal"/>.</summary>
public enum BallType { None, Normal, Count }
