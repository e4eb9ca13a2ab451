namespace Quorvel;

/// <summary>The player record on this device.</summary>
public sealed class SaveData : PlayerRecord
{
    /// <summary>The nickname time of a record older than that field; it is no tick text, so it reads as none.</summary>
    private const string NoNicknameTime = "1900-01-01 AM 12:00:00";

    public string? userid;
    public bool gdpr_agree, gdpr_agree_new;
    public int lobby_banner_click, RewardAD_Count;

    internal void Transfer(IRecordCodec codec)
    {
        TransferProgress(codec);
        TransferBonusesAndSkins(codec);
        TransferFixedAdCounts(codec);
        TransferLanguageAndReminders(codec);

        // The format has grown group by group, and an older record ends before any of them.
        Group(() => codec.Field(ref userid), whenAbsent: () => userid = "");
        Group(() => codec.Field(ref gdpr_agree));
        Group(() => codec.Field(ref lobby_banner_click));
        Group(() => TransferMissions(codec));
        Group(() => TransferNickname(codec), whenAbsent: () => rankingnickname = "");
        Group(() => codec.Field(ref state_brickpass_possible), whenAbsent: () => state_brickpass_possible = true);
        Group(() => codec.Field(ref RankingNicknameTime), whenAbsent: () => RankingNicknameTime = NoNicknameTime);
        Group(() => codec.Field(ref RewardAD_Count));
        Group(() => TransferUsage(codec));
        Group(() => TransferRanks(codec));
        Group(() => codec.Field(ref gdpr_agree_new));

        void Group(Action transfer, Action? whenAbsent = null) => (codec.HasMore ? transfer : whenAbsent)?.Invoke();
    }

    private void TransferUsage(IRecordCodec codec)
    {
        codec.Field(ref useRewardCounter);
        codec.Field(ref useThunderCounter);
        codec.Field(ref useBallCounter);
        codec.Field(ref useBallADCounter);
        codec.Field(ref useReturnCounter);
        codec.Field(ref purchasingList);
    }
}
