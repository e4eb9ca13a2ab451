namespace Quorvel;

/// <summary>A record that the ranking server sends.</summary>
public abstract record RankingAnswer(ErrorCode ErrorCode, long ServerTimeTicks)
{
    /// <summary>The records of a message, each handed out before the next is read.</summary>
    /// <exception cref="InvalidDataException">The next record is unknown or malformed.</exception>
    public static IEnumerable<RankingAnswer> ReadAll(ReadOnlyMemory<byte> message)
    {
        for (var reader = new WireReader(message); !reader.AtEnd;)
            yield return Read(reader);
    }

    private static RankingAnswer Read(WireReader reader)
    {
        var tag = reader.Tag();
        var code = (ErrorCode)reader.Int32();

        // Only these two keep the server's clock, so elsewhere a time out of range costs nothing.
        var keepsTime = Is<ResponseInputData_v37>() && code == ErrorCode.Success
            || Is<ResponseRankListData_v37>() && code == ErrorCode.DifferentData2;
        var ticks = keepsTime ? reader.Ticks() : reader.Int64();
        return Is<ResponseCheckServerVersion_v37>() ? new ResponseCheckServerVersion_v37(code, ticks)
            : Is<ResponseInputData_v37>() ? new ResponseInputData_v37(code, ticks)
            : Is<ResponseReflashRankData_v37>() ? new ResponseReflashRankData_v37(code, ticks)
            : Is<ResponseRankListData_v37>()
                ? new ResponseRankListData_v37(code, ticks, RankDataInfo.Read(reader), RankDataInfo.Read(reader))
            : throw new InvalidDataException($"No record has the tag {tag:x16}.");

        bool Is<T>() => tag == RecordTag<T>.Value;
    }
}

/// <summary>Says whether the server accepts this build.</summary>
public sealed record ResponseCheckServerVersion_v37(ErrorCode ErrorCode, long ServerTimeTicks)
    : RankingAnswer(ErrorCode, ServerTimeTicks);

/// <summary>The answer to a nickname registration.</summary>
public sealed record ResponseInputData_v37(ErrorCode ErrorCode, long ServerTimeTicks)
    : RankingAnswer(ErrorCode, ServerTimeTicks);

/// <summary>Confirms a refresh of the player's own entry.</summary>
public sealed record ResponseReflashRankData_v37(ErrorCode ErrorCode, long ServerTimeTicks)
    : RankingAnswer(ErrorCode, ServerTimeTicks);

/// <summary>The world list and the list of the player's country.</summary>
public sealed record ResponseRankListData_v37(
    ErrorCode ErrorCode, long ServerTimeTicks, RankDataInfo RankDataInfo, RankDataInfo RankDataInfo_MyCountry)
    : RankingAnswer(ErrorCode, ServerTimeTicks);
