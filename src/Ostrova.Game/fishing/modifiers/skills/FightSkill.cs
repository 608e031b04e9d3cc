/*
 * Runs a skill as a state machine that advances by at most one state per Step. Each frame it
 * evaluates the conditions, counts down, and then moves from idle through an optional ready phase
 * to Begin, where the buff is applied, and on to a restoring state that leads back to idle.
 * SkillBegin and buff_Restore are supplied from outside and may be null.
 */
namespace Ostrova.Game;

/// <summary>One skill in one fight: its state, countdown and remaining uses, and how its buff is applied and undone.</summary>
public class FightSkill(tempSkill row)
{
    /// <summary>
    /// Boxed once, so filling the results each frame allocates nothing.
    /// </summary>
    static readonly object Holds = true,
        Fails = false;

    public readonly tempSkill Row = row;
    public SkillState eSkillState = SkillState.Idel;

    /// <summary>Whether the conditions held when they were last evaluated.</summary>
    public bool skillNotify;

    public int skillOdds = row.BuffOdds;

    /// <summary>The uses left.</summary>
    public int skillCount = row.TriggerCount;

    /// <summary>The countdown, in frames.</summary>
    public int buff_AllTimer = row.timer_All;

    public readonly int buff_AllTimerOriginal = row.timer_All;
    public Action? SkillBegin;
    public Action? buff_Restore;

    readonly string[] conditions = row.Conditions;
    readonly object?[] results = new object?[row.Conditions.Length];

    /// <summary>
    /// Depends on the declaration order of the SkillState members.
    /// </summary>
    bool bSkillOk => eSkillState is >= SkillState.Ready and <= SkillState.Fail;
    /// <summary>
    /// With timer_All 300 and timer_Begin 240 the skill waits 60 frames in Ready; with equal values
    /// it goes straight to Begin.
    /// </summary>
    bool bHaveReadyState => buff_AllTimerOriginal > Row.timer_Begin;

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        SkillNotifyCtrl();
        if (bSkillOk && buff_AllTimer >= 1)
            buff_AllTimer--;

        var before = eSkillState;
        eSkillState = before switch
        {
            SkillState.Null or SkillState.Idel => SkillIdle(),
            SkillState.Ready => SkillReady(),
            SkillState.Begin => Apply(),
            SkillState.End or SkillState.Fail or SkillState.Break => Restore(),
            _ => before,
        };
        if (ka_DebugSwitch.Quorvex_Log_Skill)
            ka_Debugger.Log($"Skill {Row.Id}: {before} to {eSkillState}");
    }

    /// <summary>
    /// Without conditions skillNotify keeps its value. Otherwise every condition is evaluated, even
    /// after one fails, because some advance shared state. The handler gets the same array each
    /// frame, so it must not hold on to it.
    /// </summary>
    void SkillNotifyCtrl()
    {
        if (conditions.Length == 0)
            return;
        for (var i = 0; i < conditions.Length; i++)
            results[i] = SkillManager.GetAction(conditions[i]) ? Holds : Fails;
        skillNotify = SkillManager.Notify(Row.Id, results);
    }

    SkillState SkillIdle()
    {
        buff_AllTimer = buff_AllTimerOriginal;
        // A failed roll costs no use, but it passes through Fail, so buff_Restore runs even though
        // SkillBegin did not.
        if (!skillNotify || KaUtil.Random100() >= skillOdds)
            return SkillState.Fail;
        // The order matters: unlimited skills never reach the counter, and a use is spent only
        // once the conditions and the roll have passed.
        if (!SkillType_Ctrl() && !SkillCount_Ctrl())
            return SkillState.Idel;
        return bHaveReadyState ? SkillState.Ready : SkillState.Begin;
    }

    SkillState SkillReady()
    {
        // Checked before the interruption below, so a finished wait wins over a drag or anger
        // skill in the same frame. An interrupted wait does not give its use back.
        if (buff_AllTimer <= Row.timer_Begin)
            return SkillState.Begin;
        return SkillManager.IsSkill() || SkillManager.IsDrag() ? SkillState.Break : SkillState.Ready;
    }

    /// <summary>
    /// SkillBegin runs on every frame spent in this state, including the last, so the buff is
    /// applied at least once. The countdown stops at 0, so a negative timer_End is never reached
    /// and only a lost condition ends the skill.
    /// </summary>
    SkillState Apply()
    {
        SkillBegin?.Invoke();
        return buff_AllTimer <= Row.timer_End || !skillNotify ? SkillState.End : SkillState.Begin;
    }

    SkillState Restore()
    {
        buff_Restore?.Invoke();
        return SkillState.Idel;
    }

    /// <summary>True for a skill whose uses are not counted.</summary>
    bool SkillType_Ctrl() => skillCount == tempSkill.Unlimited;

    /// <summary>Spends a use, if one is left.</summary>
    bool SkillCount_Ctrl()
    {
        if (skillCount < 1)
            return false;
        skillCount--;
        return true;
    }
}
