using System.Text.Json;

namespace Quorvel;

/// <summary>The player record as the games service keeps it: JSON, without what belongs to one device.</summary>
public sealed class SaveData_Cloud : PlayerRecord
{
    /// <summary>The most stars that one stage gives.</summary>
    private const int MostStars = 3;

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

            // Without its stage, a copy's stars and carats would be taken as a player's who has cleared none.
            if (!json.RootElement.TryGetProperty(nameof(level), out var stage)
                || stage.ValueKind != JsonValueKind.Number || !stage.TryGetInt32(out _))
            {
                Log.Warning("The cloud save has no level, so it is not taken.");
                return null;
            }

            var record = new SaveData_Cloud();
            record.Transfer(new JsonRecordReader(json.RootElement));
            record.KeepInRange();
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

    /// <summary>
    /// The copy lies in a folder that other machines and hands can write, so what no game could have stored is brought
    /// back into range: counts below 0 and stages past the last.
    /// </summary>
    private void KeepInRange()
    {
        Bound(ref level, nameof(level), Account.max_stage);
        mapstars?.RemoveAll(stars => stars.stagename is < 1 or > Account.max_stage);
        foreach (var stars in mapstars ?? [])
            Bound(ref stars.clearstar, nameof(mapstars), MostStars);

        Bound(ref jewelCounts, nameof(jewelCounts));
        Bound(ref ballCounts, nameof(ballCounts));
        Bound(ref itemCounts, nameof(itemCounts));
        Bound(ref deletelinecount, nameof(deletelinecount));
        Bound(ref lineupcount, nameof(lineupcount));
        Bound(ref moveballcount, nameof(moveballcount));
        for (var i = 0; i < missilecount.Length; i++)
            Bound(ref missilecount[i], nameof(missilecount));

        Bound(ref starcounts, nameof(starcounts));
        Bound(ref starcounts_mode, nameof(starcounts_mode));
        Bound(ref allstarcounts, nameof(allstarcounts), MostStars * Account.max_stage);
        Bound(ref _100ballbestscore, nameof(_100ballbestscore));
        Bound(ref classicbestscore, nameof(classicbestscore));
    }

    private static void Bound(ref int value, string name, int most = int.MaxValue)
    {
        var bounded = Math.Clamp(value, 0, most);
        if (bounded != value)
            Log.Warning($"The cloud save's {name} of {value} is out of range, so {bounded} is taken.");

        value = bounded;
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
