namespace Ostrova.Game;

// TODO(player): what can be topped up
public enum BuyType
{
    Jewel,
    Gold,
    Energy,
}
