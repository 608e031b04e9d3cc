/*
 * Names the quest ids that are compared with the player's current quest; a constant that differs
 * from the id in the tables would leave its lesson unstarted.
 */
namespace Ostrova.Game;

/// <summary>The main quests that lessons and tours hang on.</summary>
public static class QuestIds
{
    public const string First = "Q01001";
    public const string SecondCatches = "Q01004";
    public const string BeforeRodLesson = "Q01006";
    public const string RodLesson = "Q01007";
    public const string KeepLesson = "Q01010";
    public const string SharkSighting = "Q01012";
    public const string ReelLesson = "Q01015";
    public const string LagoonFarewell = "Q01016";
    public const string SecondPlace = "Q02001";
    public const string LimitedShopLesson = "Q02009";
    public const string NewWaterLesson = "Q03001";

    /// <summary>
    /// Completing either of these reports the later funnel step.
    /// </summary>
    public static bool IsUpgradeLesson(string id) => id is RodLesson or ReelLesson;
}
