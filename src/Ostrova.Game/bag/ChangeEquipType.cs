namespace Ostrova.Game;

/// <summary>Why the equipped set's attributes changed.</summary>
public enum ChangeEquipType
{
    NULL,
    Upgrade,
    ChangeEquip,
    ChangeEquipAll,
    Rod,
    Reel,
    Lure,
    Line,
    RadAndReel,
    ChangeSkin,
    ChangeEffect,
}
