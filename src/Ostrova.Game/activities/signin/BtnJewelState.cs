namespace Ostrova.Game;

/// <summary>The jewel sign-in's button: signed for today, or ready to sign.</summary>
public enum BtnJewelState
{
    Confirm = 0,
    Sign = 1,
}
