namespace Ostrova.Rules;

/// <summary>One fish on the hook. Its length is in metres and its weight in kilograms.</summary>
public sealed record DrawnFish(
    ka_FishData Species,
    int Grade,
    float Length,
    float Weight,
    int HitPoints,
    int Gold,
    int Exp
);

/// <summary>Draws what bites by the odds and sizes of the tables.</summary>
public sealed class FishDraw(Random random)
{
    const float HitPointsPerGrade = 0.08f;
    const float GoldPerGrade = 0.2f;
    const float ExpPerGrade = 0.1f;

    /// <summary>A lure's bonus applies in full to this rarity and this grade, and in proportion to those below.</summary>
    const int TopRarity = 5;
    const int TopGrade = 4;

    static readonly float[] GradeOdds = [40, 29, 18, 9, 4];

    /// <param name="dayState">0 day, 1 dusk, 2 night.</param>
    public ka_FishData Species(ka_MapData place, int dayState, ka_PropData_Lure? lure)
    {
        var bonus = (lure?.m_fFishRareAdd ?? 0) / 100;
        var odds = place.m_fishes.Select(row =>
            row.WeightAt(dayState) * (1 + bonus * (row.m_fishData!.m_iRareRate - 1) / (TopRarity - 1))
        );
        return place.m_fishes[Pick([.. odds])].m_fishData!;
    }

    public int Grade(ka_PropData_Lure? lure)
    {
        var bonus = (lure?.m_fFishWeightAdd ?? 0) / 100;
        return Pick([.. GradeOdds.Select((odds, grade) => odds * (1 + bonus * grade / TopGrade))]);
    }

    /// <summary>Each grade covers a fifth of the species' range of sizes.</summary>
    public DrawnFish Fish(ka_FishData species, int grade)
    {
        var size = (Math.Clamp(grade, 0, TopGrade) + random.NextSingle()) / GradeOdds.Length;
        return new(
            species,
            grade,
            Between(species.MinLength, species.m_fMaxLength, size),
            Between(species.MinWeight, species.MaxWeight, size),
            Raised(species.HitPoints, HitPointsPerGrade * grade),
            Raised(species.Gold, GoldPerGrade * grade),
            Raised(species.Exp, ExpPerGrade * grade)
        );
    }

    int Pick(float[] odds)
    {
        var left = random.NextSingle() * odds.Sum();
        var index = 0;
        while (index < odds.Length - 1 && (left -= odds[index]) >= 0)
            index++;
        return index;
    }

    // By ratio rather than by difference, so that weight keeps growing as a power of length.
    static float Between(float least, float most, float share) => least * MathF.Pow(most / least, share);

    static int Raised(int amount, float share) => (int)MathF.Round(amount * (1 + share));
}
