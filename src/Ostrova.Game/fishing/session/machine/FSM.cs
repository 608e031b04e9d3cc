namespace Ostrova.Game;

/// <summary>One state of a fishing machine, with the table of the rules that lead out of it.</summary>
public abstract class FSM
{
    protected readonly Dictionary<FSMRule, FSMEvent> RE_FSM = [];
    protected FSMEvent fsmEvent;

    protected FSM(FSMEvent identity = FSMEvent.NullEvent) => fsmEvent = identity;

    public FSMEvent FSMEvent => fsmEvent;

    public virtual void Entering() { }

    public virtual void Leaving() { }

    /// <summary>The per-frame transition check, which runs after <see cref="Execute_Event"/>.</summary>
    public virtual void Change_Rule() { }

    /// <summary>The per-frame action.</summary>
    public virtual void Execute_Event() { }

    public void AddRuleAndEvent(FSMRule TR, FSMEvent TE)
    {
        if (TR == FSMRule.NullRule)
            ka_Debugger.LogError("状态机警告: NullRule 不允许成为真正的规则被使用");
        else if (TE == FSMEvent.NullEvent)
            ka_Debugger.LogError("状态机警告: NullEvent 不允许成为真正的事件被使用");
        else if (!RE_FSM.TryAdd(TR, TE))
            ka_Debugger.LogError($"状态机警告: 状态{fsmEvent}已经存在该规则{TR}不可能分配给另一个状态");
    }

    public void DeleteRule(FSMRule TR)
    {
        if (TR == FSMRule.NullRule)
            ka_Debugger.LogError("状态机警告: NullRule 不允许被删除");
        else if (!RE_FSM.Remove(TR))
            ka_Debugger.LogError($"状态机警告: 规则 {TR} 通过 {fsmEvent}不存在该规则");
    }

    public FSMEvent GetOutputState(FSMRule TR) => RE_FSM.GetValueOrDefault(TR, FSMEvent.NullEvent);
}
