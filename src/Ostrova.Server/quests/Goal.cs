namespace Ostrova.Server;

/// <summary>What a quest asks for. Its progress is either added up from deeds, or read off the player's standing.</summary>
public sealed record Goal(QuestType Kind, int Place, string Condition, float Target, float Amount)
{
    public const float Complete = -1;

    public static Goal Of(ka_QuestData row) =>
        new(
            (QuestType)row.m_iCategory,
            row.m_iMap,
            row.m_strPerformCondition,
            row.m_iPerformTarget,
            row.m_iPerformParam
        );

    public static Goal Of(ka_DailyQuestData row) =>
        new((QuestType)row.m_iCategory, row.m_iMap, row.m_strCondition, row.m_iTarget, row.m_iParam);

    /// <summary>The progress after a deed. A quest that is not under way keeps its marker.</summary>
    public float After(Deed deed, float progress) =>
        progress >= 0 && Counts(deed) ? Marked(progress + deed.Amount) : progress;

    /// <summary>The progress by what the player is and owns now, for the goals that go by that.</summary>
    public float Measured(Context context, float progress) =>
        progress >= 0 && Standing(context) is { } standing ? Marked(standing) : progress;

    float Marked(float progress) => progress >= Amount ? Complete : progress;

    bool Counts(Deed deed) =>
        deed.Kind == Kind
        && (deed.Place == Place || !QuestRules.IsPlaceGoal(Kind))
        && (deed.Subject == Condition || Condition is "" or ka_QuestItem.Empty)
        && deed.Measure >= Target;

    float? Standing(Context context)
    {
        var (save, tables) = (context.Player.Save, context.Tables);
        return Kind switch
        {
            QuestType.userlevel => save.Base.Level,
            QuestType.goscene => save.PlayData.MaxPlaceIdx >= Target ? 1 : 0,
            QuestType.equipchange => (
                (string[])[save.EquipOn.RodID, save.EquipOn.ReelID, save.EquipOn.LineID, save.EquipOn.LureID]
            ).Count(id => id == Condition),
            QuestType.equipupglv => HighestLevel(id => id == Condition),
            QuestType.equipupgrod => HighestLevel(id => tables.GetRodData(id, 1)?.m_strWaterType == Condition),
            QuestType.equipupgreel or QuestType.equipupgwatertype => HighestLevel(id =>
                tables.GetReelData(id, 1)?.m_strWaterType == Condition
            ),
            _ => null,
        };

        int HighestLevel(Func<string, bool> counts) =>
            save.HaveItems.Where(item => counts(item.ID)).Select(item => item.UpgLv).DefaultIfEmpty().Max();
    }
}
