/*
 * Numbers the messages: StringTable casts the integer stored in each row to this type and keys the
 * row by it, and StringManager finds texts by the same value. Inserting or removing a name shifts
 * those after it, up to the next explicit number, onto other rows' texts.
 */
namespace Quorvel;

/// <summary>The keys of the string table. The table stores their numbers, so the order is fixed.</summary>
public enum StringIndex
{
    LanguageName, OK, Cancel, Yes, No, Ranking, RiseInRank, Music, SoundEffect, GameSpeed, DragSensitivity, GooglePlayLogIn,
    GameCenterLogIn, FacebookLogIn, GuestLogIn, Language, LogIn, LogOut, Invite, Friends, Global, Play, TouchToStart, Pause,
    Score, BestScore, Coin, Setting, Version, Level, RivalAppear, FriendAppear, CloneAppear, Best, Resume,
    LoadingStatus_Initialize, LoadingStatus_Connect, LoadingStatus_GameCenterLogIn, LoadingStatus_GooglePlayLogIn,
    LoadingStatus_LogIn, LoadingStatus_LoadData, LoadingStatus_LoadScore, LoadingStatus_LoadFriend, LoadingStatus_FBLogIn,
    LoadingStatus_Complete, LoadingStatus_UserName, Help, Restart, Home, Shop, help_bomb, help_levelup, help_upgradesilver,
    help_switchblack, help_switchred, help_addball, help_spread, help_double, help_brickbomb, help_horizotal, help_vertical,
    help_makemoney, More, RankUpdateCycle, Loading, Rewiew_msg, Rewiew_late, Rewiew_go, Attendance, Attendance_info, Day1,
    Day2, Day3, Day4, Day5, Day6, Day7, Get_reward, JumpRoundResult, Free, Round, fbreward, AdRetry1, AdRetry2, AdRetry3,
    /// <summary>
    /// AdRetry4 is 85, so 86 stays unused and QuitGame keeps its number.
    /// </summary>
    AdRetry4, QuitGame = 87, NotEnough1, NotEnough2, NotEnough3, CommingSoon, InvalidVersion1, InvalidVersion2,
    FBRecordScore, FBRecordScoreFail, FBShareDefault, FBShareScore, FBInvite, NotLogIn, OneMoreChance, ChangeLanguage,
    /// <summary>
    /// Likewise 102 and 108 stay unused, after ChangeLanguage at 101 and CannotLogOut at 107.
    /// </summary>
    NotEnoughCoin = 103, LogInFail, LogInCancel, CannotLogIn, CannotLogOut, UnstableNetwork1 = 109, UnstableNetwork2,
    AddCoinFail, SetScoreFail, CannotLoadGlobalRanking, GoOffline, UpdateVersion, RestartGame, NeedGameCenterLogIn,
    /// <summary>
    /// Count is 121, one above the highest number, not the number of messages, which is 118 because
    /// of the three gaps.
    /// </summary>
    NeedGooglePlayLogIn, RankingLoadingFail, EventResultMessage, Count,
}
