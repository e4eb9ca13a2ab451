using System.Text.Json;

namespace Quorvel;

/// <summary>The player record as the games service keeps it: JSON, without what belongs to one device.</summary>
public sealed class SaveData_Cloud : PlayerRecord
{
    /// <summary>The tick text of the moment from which the time bonus can be collected.</summary>
    public string? nextRoulettetime;

    /// <summary>Reads a cloud text; null when it holds no record.</summary>
    public static SaveData_Cloud? FromJson(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        try
        {
            using var json = JsonDocument.Parse(text);
            if (json.RootElement.ValueKind != JsonValueKind.Object)
                return null;

            var record = new SaveData_Cloud();
            record.Transfer(new JsonRecordReader(json.RootElement));
            return record;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Log.Warning($"The cloud save cannot be read: {failure.Message}");
            return null;
        }
    }

    public string ToJson()
    {
        var writer = new JsonRecordWriter();
        Transfer(writer);
        return writer.Text;
    }

    private void Transfer(IRecordCodec codec)
    {
        TransferProgress(codec);
        TransferFixedAdCounts(codec);
        TransferBonusesAndSkins(codec);
        TransferLanguageAndReminders(codec);
        TransferMissions(codec);
        TransferNickname(codec);
        codec.Field(ref RankingNicknameTime);
        codec.Field(ref useRewardCounter);
        codec.Field(ref useThunderCounter);
        codec.Field(ref useBallCounter);
        codec.Field(ref useReturnCounter);
        codec.Field(ref purchasingList);
        codec.Field(ref useBallADCounter);
        TransferRanks(codec);
        codec.Field(ref nextRoulettetime);
        codec.Field(ref state_brickpass_possible);
    }
}
