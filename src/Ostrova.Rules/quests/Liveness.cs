namespace Ostrova.Rules;

/// <summary>One day's activity points, with the count of each thing that earns them.</summary>
public class Liveness
{
    public string Date = "";
    public int LiveNum;

    /// <summary>Logins.</summary>
    public int Load;
    public int ActHero;
    public int Race;

    /// <summary>Equipment challenges.</summary>
    public int Eqpcha;

    /// <summary>World boss fights.</summary>
    public int Kun;
    public int Daily;
    public int Box;
    public int Aqua;
    public int BuyGold;
    public int BuyEnergy;

    /// <summary>By threshold: -1 once claimed, any other value while it can be.</summary>
    public Dictionary<string, int> Reward = [];
}

/// <summary>One week's activity points.</summary>
public class LivenessWeek
{
    public string Date = "";
    public int LiveNum;

    /// <summary>By threshold: -1 once claimed, any other value while it can be.</summary>
    public Dictionary<string, int> Reward = [];
}
