namespace Ostrova.Game;

/// <summary>The main view under the top bar, which decides its layout and what its back button does.</summary>
public enum CurrUIView
{
    Main,
    Select,
    InGame,
    Aqua,
    FishBook,
    Chest,
    Achv,
    Bag,
    Transition,
    Activity,
    ActHero,
    WorldBoss,
    EquipChallenge,
    FishingSucceed,
    ListChallenge,
    LimitStore,
    DailyQuest,
    ActivityUIIntegration,
    WelfareUIIntegration,
    DecompositionEquip,
    WorldBossForWheel,
    SeasonTheory,
    SeasonTheoryBuy,
    SeasonTheoryNotice,
}

/// <summary>Whether the top bar starts with the avatar or with the back button.</summary>
public enum TopInMode
{
    With_Head,
    With_Back,
}
