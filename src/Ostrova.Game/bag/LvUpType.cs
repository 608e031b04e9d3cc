namespace Ostrova.Game;

/// <summary>The kind of step that an item takes, which decides how its picture and its attribute rows animate.</summary>
public enum LvUpType
{
    Synthetic,
    Upgrade,
    Skin,
    Advanced,
}
