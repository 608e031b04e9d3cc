namespace Ostrova.Game;

/// <summary>How the player can get more room for fish.</summary>
public enum UPDATE_WAY
{
    UPDATE1_EXPAND,
    UPDATE2_OTHER,
    UPDATE3_MOVE,
    UPDATE4_SET_MAIN,
    UPDATE5_SALE,
}
