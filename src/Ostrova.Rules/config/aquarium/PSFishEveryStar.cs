namespace Ostrova.Rules;

/// <summary>What one star of a psionic fish costs and gives.</summary>
public class PSFishEveryStar
{
    public int StarExp;

    /// <summary>Fragments needed to rise to this star.</summary>
    public int StarItem;

    /// <summary>Seconds for one step of produce.</summary>
    public int StarTime;

    public int StarMaxTime;

    public int StarEffect;

    public int StarLv;

    public int StarMaxEffect;
}
