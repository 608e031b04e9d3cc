namespace Ostrova.Game;

/// <summary>The languages of the game; 0 means that none is set.</summary>
public enum Language
{
    Lan_Chinese = 1,
    Lan_ChineseTrandition = 2,
    Lan_English = 3,
    Lan_Indonesia = 4,
}

/// <summary>Whether a build is made for one language or follows the device's.</summary>
public enum LangMode
{
    SingleLang,
    MultiLang,
}
