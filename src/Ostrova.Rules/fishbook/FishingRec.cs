namespace Ostrova.Rules;

/// <summary>The player's best catch of one species.</summary>
public class FishingRec
{
    public string ID = "";
    public int Grade;
    public float Length;
    public float Weight;

    /// <summary>The time of the first catch.</summary>
    public string Date = "";

    /// <summary>How many grade rewards are collected; at most one more than the grade.</summary>
    public int RewardGrade;
    public int Catches;

    public bool HasPendingReward() => RewardGrade <= Grade;

    /// <summary>Counts another catch of the species and keeps whatever it improves.</summary>
    public void Merge(FishingRec caught)
    {
        bool heavier = caught.Weight > Weight;
        if (heavier || caught.Grade > Grade)
            Length = caught.Length;
        if (heavier)
            Weight = caught.Weight;
        Grade = Math.Max(Grade, caught.Grade);
        Catches++;
    }
}
