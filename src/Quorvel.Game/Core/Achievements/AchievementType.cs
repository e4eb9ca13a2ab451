namespace Quorvel;

/// <summary>The long-running achievements.</summary>
public enum AchievementType { None = 0, StageClear = 1, StageFail = 2, CollectStar = 4, StageContinue = 8, UseItem = 16 }

/// <summary>The missions that start again every day.</summary>
public enum AchievementDailyType { None = 0, StageStart = 1, ClassicStart = 2, Ball100Start = 4, WatchAD = 8, DailyAllClear = 16 }
