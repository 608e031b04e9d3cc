namespace Ostrova.Game;

/// <summary>The folder in which a popup's template lies.</summary>
public enum CustomPrefix
{
    Nil,
    Aquarium,
    InAquarium,
    Charge,
    Friends,
    RankList,
    MailBox,
    SeasonTheory,
}

/// <summary>Popups that can be asked for by kind; each loads under its member's name.</summary>
public enum VIEWType
{
    View_MenuMain = 0,
    UI_Achievement,
    UI_Aquarium,
    UI_InAquarium,
    UI_MoveToOtherAqua,
    UI_PopupAch,
    UI_ResDownloading = 38,
}

/// <summary>The kinds of scene view.</summary>
public enum SCENEType
{
    UI_Main,
    UI_InGame,
    UI_Chest,
    View_AquariumTop,
}

/// <summary>The mode in which the fishing scene is played.</summary>
public enum InGameSceneType
{
    Ordinary,
    Race,
    ActHero,
    EquipChallenge,
    WorldBoss,
}
