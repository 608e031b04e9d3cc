namespace Ostrova.Game;

public enum ChestType
{
    Platina,
    King,
    Silver,
}
