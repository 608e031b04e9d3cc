/*
 * Indexes running quests by kind and goal, leaving out daily and completed ones, so that other
 * code can ask whether an item or action matters to a quest. Refresh rebuilds the index from
 * MainQuestSystem, and answers stay as of the last Refresh. Everything static goes through
 * Instance, which exists only between OnCreated and OnDestroyed, so calls outside that span fail.
 * RenwuMarkDetail stands apart and describes one mark in a scene.
 */
namespace Ostrova.Game;

/// <summary>Answers whether a running quest concerns an item or an action.</summary>
public class QuestMark : Component
{
    public static QuestMark Instance = null!;

    public readonly Dictionary<string, string> m_strRenwuID = [];

    /// <summary>The kinds that a running quest has.</summary>
    readonly Dictionary<RenwuTypeState, bool> _dicTargetState = new(20);

    readonly Dictionary<(RenwuTypeState Kind, RenwuGoalState Goal), List<RenwuSItem>> _dicRenwu_Target = [];

    public static void Refresh()
    {
        var index = Instance._dicRenwu_Target;
        index.Clear();
        Instance._dicTargetState.Clear();
        foreach (var quest in MainQuestSystem.TryGetQuestList_Running(haveDaily: false))
        {
            if (quest.m_eQuestType == RenwuType.Daily)
                continue;
            if (quest.IsComplete)
            {
                if (ka_DebugSwitch.GameLog)
                    ka_Debugger.Log($"quest mark: {quest.m_param.m_strQuestID} is complete");
                continue;
            }
            // Skips a quest with no data row, or whose condition is no RenwuGoalState; the parse
            // is case-sensitive. Such a quest doesn't set its kind either.
            if (quest.Data is not { } row || !Enum.TryParse(row.m_strCondition, out RenwuGoalState goal))
                continue;
            var kind = (RenwuTypeState)row.m_iCategory;
            Instance._dicTargetState[kind] = true;
            var key = (kind, goal);
            // Makes a new list each time, so one handed out earlier by AskCare_ExsitList doesn't
            // change. Quests keep the order of the running list.
            index[key] = [.. index.GetValueOrDefault(key, []), quest];
        }
    }

    public static bool AskCare_TypeState(RenwuTypeState kind) => Instance._dicTargetState.GetValueOrDefault(kind);

    /// <summary>
    /// The list pattern fails for null and empty alike. With bIngame, the first quest's map must
    /// also be the last stage entered.
    /// </summary>
    public static bool AskCare_TypeAndGoal(RenwuTypeState kind, RenwuGoalState goal, bool bIngame) =>
        AskCare_ExsitList(kind, goal) is [var first, ..]
        && (!bIngame || first.m_param.m_iMap == ScenePlace.LastEnterStageIdx);

    public static List<RenwuSItem>? AskCare_ExsitList(RenwuTypeState kind, RenwuGoalState goal) =>
        Instance._dicRenwu_Target.GetValueOrDefault((kind, goal));

    public static bool AskCareOf_EquipUpgrade(string id) =>
        Concerns(RenwuTypeState.equip, RenwuGoalState.upgradeit, id);

    public static bool AskCareOf_EquipEquip(string id) => Concerns(RenwuTypeState.equip, RenwuGoalState.equipit, id);

    public static bool AskCareOf_ItemBuy(string id) => Concerns(RenwuTypeState.equip, RenwuGoalState.buyit, id);

    public static bool AskCareOf_AquaBuy(string id) => Concerns(RenwuTypeState.aquarium, RenwuGoalState.buyit, id);

    public static bool AskCareOf_AquaExtension(string id) =>
        Concerns(RenwuTypeState.aquarium, RenwuGoalState.extensionit, id);

    public static string RenwuId(string placeId) => Instance.m_strRenwuID.GetValueOrDefault(placeId, "");

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed() => Instance = null!;

    /// <summary>
    /// Compares the target's number as text, so target 12 matches "12" but not "012". No quest of
    /// that kind and goal gives false.
    /// </summary>
    static bool Concerns(RenwuTypeState kind, RenwuGoalState goal, string id) =>
        AskCare_ExsitList(kind, goal)?.Exists(quest => $"{quest.Data?.m_iTarget}" == id) ?? false;
}

/// <summary>A quest mark on something in a scene.</summary>
public class RenwuMarkDetail
{
    public Node? m_goTarget;
    public Node? m_goMark;
    public Vector3 m_vMarkOffset;
    public Vector3 m_vMarkScale = Vector3.One;
    public bool m_bAlive = true;

    /// <summary>
    /// Destroys only the mark and does nothing if there is none; m_goTarget and m_bAlive stay as
    /// they were.
    /// </summary>
    public void KillMark() => m_goMark.OrNull()?.Destroy();
}
