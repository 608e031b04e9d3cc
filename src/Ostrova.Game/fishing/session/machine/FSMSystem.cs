/*
 * Keeps the states of one controller and moves between them by rule. PerformRule looks the rule up
 * in the current state's own table, finds the state registered under the resulting event, and
 * calls Leaving on the old state before Entering on the new one. A rule missing from that table
 * leaves the current state in place, with a log entry only while ka_DebugSwitch.NewFSM is on.
 */
namespace Ostrova.Game;

/// <summary>A state machine. The first state added is current without being entered.</summary>
public class FSMSystem
{
    readonly List<FSM> fsm = [];
    FSMEvent currentEvent;
    FSM currentFSM = null!;

    public FSMEvent CurrentEvent => currentEvent;
    public FSM CurrentFSM => currentFSM;

    public void AddState(FSM? TF)
    {
        if (TF == null)
        {
            Warn("空不允许被添加");
            return;
        }
        if (Find(TF.FSMEvent) != null)
        {
            Warn($"没有添加当前的状态{TF.FSMEvent}该状态已经被添加过");
            return;
        }
        if (fsm.Count == 0)
            (currentFSM, currentEvent) = (TF, TF.FSMEvent);
        fsm.Add(TF);
    }

    public void DeleteState(FSMEvent TE)
    {
        if (TE == FSMEvent.NullEvent)
            Warn("空事件不允许被删除");
        else if (Find(TE) is { } state)
            fsm.Remove(state);
        else
            Warn($"尝试删除状态失败 {TE}该状态不在列表中");
    }

    /// <summary>Follows the current state's transition. A change asked for while entering is the one that stands.</summary>
    public void PerformRule(FSMRule TR)
    {
        // Needs no return: no state can hold NullRule in its table, so the lookup below yields
        // NullEvent and ends the call.
        if (TR == FSMRule.NullRule)
            Warn("输出空的规则是不被允许作为规则来进行转换的");
        var target = fsm.Count == 0 ? FSMEvent.NullEvent : currentFSM.GetOutputState(TR);
        if (target == FSMEvent.NullEvent)
        {
            Warn($"状态 {currentEvent} 状态中的执行事件没有对应的目标规则{TR}");
            return;
        }
        currentEvent = target;
        if (Find(target) is not { } next)
            return;
        currentFSM.Leaving();
        // Replaced before Entering runs, so that a rule asked for in there is looked up in the new
        // state's table.
        currentFSM = next;
        next.Entering();
    }

    FSM? Find(FSMEvent identity) => fsm.Find(state => state.FSMEvent == identity);

    static void Warn(string text)
    {
        if (ka_DebugSwitch.NewFSM)
            ka_Debugger.LogError("状态机系统警告: " + text);
    }
}
