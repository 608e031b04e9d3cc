namespace Ostrova.Rules;

/// <summary>The player's psionic fish, by tank (or "IdleAqua") and then by fish id.</summary>
public class Psionic
{
    public Dictionary<string, Dictionary<string, PsionicFishInfo>> PsionicAqua = [];
}

/// <summary>The psionic fish of one tank, by fish id.</summary>
public class PsionicFish
{
    public Dictionary<string, PsionicFishInfo> _PsionicFishInfo = [];
}

/// <summary>One psionic fish of the player.</summary>
public class PsionicFishInfo
{
    public string FId = "";
    public string AquaId = "";
    public int Star;
    public int Exp;
    public int StolenNum;
    public string[] Stealeruid = [];

    /// <summary>The time from which its produce is counted.</summary>
    public string PutInTime = "";
    public int Mood;

    /// <summary>The produce gathered so far.</summary>
    public int Growth;
    public int Debris;

    /// <summary>1 when the produce is full.</summary>
    public int Matured;
}
