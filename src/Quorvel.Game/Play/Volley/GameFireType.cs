namespace Quorvel;

/// <summary>How far the firing of a volley has come.</summary>
public enum GameFireType
{
    None,

    /// <summary>The player has let go; the next step starts the volley.</summary>
    Ready,

    /// <summary>The balls are leaving.</summary>
    Fire,

    /// <summary>The last ball has left or the firing was cut short; the next step closes it.</summary>
    End,
}
