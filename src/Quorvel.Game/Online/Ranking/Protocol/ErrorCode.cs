namespace Quorvel;

/// <summary>The ranking server's result codes.</summary>
public enum ErrorCode
{
    Invalid = -100,
    Success = 0,

    /// <summary>The server has no entry for the player.</summary>
    NoRegisterData = 1001,
    SameNickname = 1002,

    /// <summary>The player is barred from the rankings.</summary>
    BlockData = 1003,
    LowVersion = 1004,
    BlockData2 = 1005,

    /// <summary>The player's data do not match the server's entry.</summary>
    DifferentData = 1006,

    /// <summary>The same, but the entry stays; the answer's time is the registration time to keep.</summary>
    DifferentData2 = 1007,
    DataChanging = 1011,
}
