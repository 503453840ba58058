/*
 * Tells apart the ways into a level; UIPreloading also chooses by it whether the opening cut scene
 * plays, and UIGamePlay whether a hint is replayed.
 */
namespace Linchpin.Game.Windows;

/// <summary>How a level was started. The numbers are reported to the tracker.</summary>
public enum ETWLevelStartType
{
    None = 0,
    MainMenuStart = 1,
    LevelSelect = 2,
    GamePlayReplay = 3,
    GameOverContinue = 4,
    GameOverFailReplay = 5,
    GameOverWinReplay = 6,
    GamePlayHintReplay = 7,
    GameOverHintReplay = 8,
    GameOverFailCountDown = 9,
    GameOverFailNoThanks = 10,
    MuseumNextLevel = 11,
    GameOverContinueBonuesLevelNo = 12,
    GameOverContinueBonusLevel = 13,
    BonusLevelSelect = 14,
    /// <summary>
    /// From here on the values lie above 1000, which LevelReport.StartChallenge subtracts: 1001 is
    /// sent as 1.
    /// </summary>
    ChallengeLevelSelectCoin = 1001,
    ChallengeLevelSelectVideo = 1002,
    ChallengeLevelKeepPlaying = 1003,
    ChallengeLevelPop = 1004,
    DailyLevel = 1005,
    DailyLevelKeepPlaying = 1006,
}
