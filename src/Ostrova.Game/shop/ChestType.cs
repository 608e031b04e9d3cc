namespace Ostrova.Game;

/// <summary>The chests that the opening windows play. The store's three are its chest kinds plus two.</summary>
public enum ChestType
{
    Platina,
    King,
    Silver,
    GoldBox_Store,
    PurpleBox_Store,
    SilverBox_Store,
    Copper,
    Length,
    Nil,
}
