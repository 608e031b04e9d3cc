namespace Ostrova.Rules;

/// <summary>One time-limited trial copy of a rod or reel.</summary>
public class Trial
{
    /// <summary>The <see cref="State"/> of a copy that has run out.</summary>
    public const int UsedUp = -1;

    /// <summary>The <see cref="New"/> of a copy that the player has looked at.</summary>
    public const int Seen = -1;

    public string Id = null!;

    /// <summary>In the lists of an expiry reply, the seconds that remain.</summary>
    public int State;

    /// <summary>The level that the item has while this copy is in use.</summary>
    public int Upglv;
    public string EndT = null!;

    /// <summary>The copy's position in its item's list, from 1.</summary>
    public int Index;
    public int New;
}
