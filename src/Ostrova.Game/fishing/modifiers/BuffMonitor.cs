namespace Ostrova.Game;

/// <summary>Collects the skills of the player, the fish and the tackle for each fight, and runs them while it lasts.</summary>
public class BuffMonitor : Component
{
    public const string DONTHAVE = "DontHave";

    public static BuffMonitor Instance = null!;

    /// <summary>The names that the developers' skill pickers list.</summary>
    public readonly string[] FishAllSkill =
    [
        DONTHAVE,
        "狂奔",
        "不屈",
        "逆反",
        "抗暴率",
        "不安",
        "坚韧",
        "守护",
        "打断连击",
        "伤害降低",
        "火势场力",
        "英姿",
        "失明",
        "摔倒",
        "反击怒气",
        "无敌鱼",
        "鱼一",
        "鱼二",
        "鱼三",
    ];

    /// <inheritdoc cref="FishAllSkill"/>
    public readonly string[] UserAllSkill =
    [
        DONTHAVE,
        "斗志",
        "决战",
        "暴击UP",
        "失去守护",
        "怒气",
        "居合",
        "虎视眈眈",
        "躲躲",
        "清闲",
        "KO术",
        "稳定",
        "高频掉血",
        "双怒气",
        "人一",
        "人二",
        "人三",
        "人四",
    ];

    public GameMainCtrl? gameMainCtrl;
    public readonly SkillData skill = new();
    public readonly BuffData buff = new();
    public ka_FishData? currFishData;

    /// <summary>The ids as collected, with repeats and empty ones.</summary>
    public List<string> userSkill = [];

    /// <summary>The fight's skills, each once, in the order in which they run.</summary>
    public List<FightSkill> tempSkillArr = [];

    public int userSkillCount => userSkill.Count;

    /// <summary>Sets up the coming fight. The last one's buffs need no undoing, as the attributes have been rebuilt.</summary>
    public void Init()
    {
        ClearConditions();
        BuffProcessor.ResetFlags();
        currFishData = TargetFishing.CurFishData;
        UserSkill_Manage();
    }

    /// <summary>Runs every skill for one frame.</summary>
    public void SkillState_Manage()
    {
        if (SkillManager.IsCRLNumComplete())
            SkillManager.UnCRLNumComplete();
        foreach (var running in tempSkillArr)
            running.Step();
    }

    /// <summary>True unless one of the results is false.</summary>
    public static bool SkillManager_C(object?[] results) => Array.TrueForAll(results, result => result is not false);

    protected override void OnCreated()
    {
        Instance = this;
        skill.Init();
        buff.Init();
        Init();
    }

    protected override void Tick()
    {
        if (gameMainCtrl != null && userSkillCount >= 1 && gameMainCtrl.GetCtrl_R() == FSMRule.GameFighting_R)
            SkillState_Manage();
    }

    static void ClearConditions()
    {
        SkillManager.UnCombo();
        SkillManager.UnDrag();
        SkillManager.UnSkill();
        SkillManager.UnSkillCount();
        SkillManager.UnCRL();
        SkillManager.UnCounter();
        SkillManager.UnCRLNumComplete();
    }

    void UserSkill_Manage()
    {
        var level = ViewInner_InGame.PERSIONCSV ??= ka_GameData.GetPersionCSV(ka_UserInfo.UserData.m_nLevel);
        string[] ofLevel = level is null ? [] : [level.skill1, level.skill2, level.skill3, level.skill4, level.skill5];
        var named = ofLevel.Concat(currFishData?.Skills ?? []).Where(id => id is not (null or "" or DONTHAVE));
        userSkill = [.. named, .. ka_EquipInfo.listSkill];

        tempSkillArr = [];
        foreach (var id in userSkill.Where(id => !string.IsNullOrEmpty(id)).Distinct())
            SkillAdd(id);
    }

    void SkillAdd(string id)
    {
        if (!skill.skillArr.TryGetValue(id, out var row) || !buff.buffArr.TryGetValue(row.BuffId, out var effect))
        {
            Log.Warning($"The skill \"{id}\" or its buff is unknown, and is left out of the fight.");
            return;
        }

        var running = SkillCtrl(row);
        foreach (var (kind, value) in effect.Factors)
            BuffCtrl(running, kind, value);
    }

    FightSkill SkillCtrl(tempSkill row)
    {
        var running = new FightSkill(row);
        tempSkillArr.Add(running);
        SkillManager.Subscribe(row.Id, SkillManager_C);
        return running;
    }

    static void BuffCtrl(FightSkill running, string kind, string value)
    {
        var key = running.Row.Id + kind;
        object[] values = [value];
        BuffProcessor.Subscribe(key, BuffProcessor.GetFUNC(kind, values));
        running.SkillBegin += () => BuffProcessor.Notify(key, values);
        running.buff_Restore += BuffProcessor.BuffReduction(kind);
    }
}
