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

    public ref int Count(ActivityTerm term)
    {
        switch (term)
        {
            case ActivityTerm.KeepFish:
                return ref Aqua;
            case ActivityTerm.LogIn:
                return ref Load;
            case ActivityTerm.HeroChallenge:
                return ref ActHero;
            case ActivityTerm.Race:
                return ref Race;
            case ActivityTerm.TackleChallenge:
                return ref Eqpcha;
            case ActivityTerm.WorldBoss:
                return ref Kun;
            case ActivityTerm.DailyQuest:
                return ref Daily;
            case ActivityTerm.Chest:
                return ref Box;
            case ActivityTerm.BuyEnergy:
                return ref BuyEnergy;
            case ActivityTerm.BuyGold:
                return ref BuyGold;
            default:
                throw new ArgumentOutOfRangeException(nameof(term));
        }
    }
}

/// <summary>One week's activity points.</summary>
public class LivenessWeek
{
    public string Date = "";
    public int LiveNum;

    /// <summary>By threshold: -1 once claimed, any other value while it can be.</summary>
    public Dictionary<string, int> Reward = [];
}
