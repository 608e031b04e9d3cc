namespace Ostrova.Rules;

/// <summary>The reply to the report that the player has entered a place.</summary>
public class ResUpdatePlace
{
    public int State;
    public ResADMInfo? ResADM;
    public MapGifts MapGift = null!;
}
