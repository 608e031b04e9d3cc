namespace Ostrova.Game;

/// <summary>The kinds of popup that open by themselves. They take turns in the order written here, not by value.</summary>
public enum QueueType
{
    VersionBulletin = 0,
    LoginTip = 1,
    Board = 2,
    WelfareMainUI = 3,
    RewardMainUI = 4,
    MCardRenew = 5,
    Cheap01 = 31,
    SigReCharge = 6,
    AccReCharge = 7,
    JewelExpand = 8,
    HandBook = 9,
    LevelUp = 14,
    OpenFunc = 15,
    FreeGift = 18,
    TutRace = 16,
    Tutorial = 17,
    MainQuestAnim = 11,
    MainQuestReward = 12,
    MainQuestRead = 13,
    MainQuestOpen = 10,
    OddsGift = 21,
    RankPromoted = 19,
    RankFrame = 20,
    FristPayGift = 22,
    OpenFishRank = 23,
    OpenEquipChallenge = 24,
    OpenActHero = 25,
    DailyOpenBox = 26,
    MapGiftOpen = 27,
    DailyReward = 29,
    Activity = 28,
    PopupAchievement = 30,
    RaceOpenPopup = 32,
    WBOpenPopup = 33,
    GoodPing = 34,
    TutRaceResult = 35,
    LoadShowTrialTime = 36,
    RankChangeTip = 37,
    SeasonTheory = 38,
}

/// <summary>The stage of the popup queue.</summary>
public enum QueueExecute
{
    Nil,
    Start,
    Continue,
    End,
}
