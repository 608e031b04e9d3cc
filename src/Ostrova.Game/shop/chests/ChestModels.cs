namespace Ostrova.Game;

/// <summary>Which chest model, texture and clip each chest type plays as it opens.</summary>
public static class ChestModels
{
    public const string GoldModel = "Shop/Chest_Gold";
    public const string PlatinaModel = "Shop/Chest_Platina";

    /// <summary>The clip of the first card, and of the cards after it.</summary>
    public const string FirstClip = "1";
    public const string LaterClip = "2";

    /// <summary>The model and its texture entry, or none for a chest type that shows no chest.</summary>
    public static (string Model, int Texture)? Of(ChestType chest) =>
        chest switch
        {
            ChestType.Platina => (GoldModel, 2),
            ChestType.King => (GoldModel, 1),
            ChestType.Silver => (GoldModel, 0),
            ChestType.GoldBox_Store => (PlatinaModel, 1),
            ChestType.PurpleBox_Store => (PlatinaModel, 0),
            ChestType.SilverBox_Store => (GoldModel, 3),
            _ => null,
        };

    /// <summary>Only the three chests that are not the store's open again for each later card.</summary>
    public static string ClipOf(ChestType chest, bool isFirstCard) =>
        isFirstCard || chest > ChestType.Silver ? FirstClip : LaterClip;

    /// <summary>The ten-pack's model: the store's king and silver chests are platina, its copper one gold.</summary>
    public static (string Model, int Texture)? TenPackOf(ChestType chest) =>
        chest switch
        {
            ChestType.GoldBox_Store => (PlatinaModel, 0),
            ChestType.PurpleBox_Store => (PlatinaModel, 1),
            ChestType.SilverBox_Store => (GoldModel, 3),
            _ => null,
        };

    /// <summary>The grade that a ten-pack of each store chest is sure to hold; 0 for any other chest.</summary>
    public static int GuaranteedGrade(ChestType chest) =>
        chest is >= ChestType.GoldBox_Store and <= ChestType.SilverBox_Store ? 8 - (int)chest : 0;

    /// <summary>
    /// The ten-pack's order of display: highest grades first, and last the first reward of the guaranteed grade, which
    /// is the bonus. Without such a reward nothing is set aside, and every reward is shown in grade order. Each position
    /// is swapped with every later or earlier one of a lower grade, which leaves rewards of one grade in the order that
    /// these swaps give rather than in the reply's.
    /// </summary>
    public static List<T> SortEquipList<T>(IReadOnlyList<T> rewards, Func<T, int> gradeOf, int guaranteed)
    {
        int bonus = -1;
        for (int i = 0; i < rewards.Count && bonus < 0; i++)
            if (guaranteed > 0 && gradeOf(rewards[i]) == guaranteed)
                bonus = i;
        var rest = rewards.Where((_, i) => i != bonus).ToList();
        var grades = rest.Select(gradeOf).ToList();
        for (int i = 0; i < rest.Count; i++)
        for (int j = 0; j < rest.Count; j++)
            if (grades[j] < grades[i])
            {
                (rest[i], rest[j]) = (rest[j], rest[i]);
                (grades[i], grades[j]) = (grades[j], grades[i]);
            }
        if (bonus >= 0)
            rest.Add(rewards[bonus]);
        return rest;
    }
}
