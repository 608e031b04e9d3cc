namespace Ostrova.Game;

/// <summary>A fishing controller: the owner of one state machine, and the only way into it.</summary>
public abstract class CtrlManager : Component
{
    [NotCopied]
    public FSMSystem fsmSystem = null!;

    /// <summary>Whether the fishing manager may tick the machine.</summary>
    public bool bReadyOK;

    protected FSMRule _ctrl_R;

    /// <summary>What stands before a rule in the diagnostic log.</summary>
    protected virtual string LogPrefix => "";

    protected override void OnCreated()
    {
        bReadyOK = false;
        InitializeFSM();
        MakeFSM();
    }

    /// <summary>Adds the states, the initial one first.</summary>
    public abstract void MakeFSM();

    public virtual void InitializeFSM() => fsmSystem = new FSMSystem();

    public virtual void ChangeRule(FSMRule R)
    {
        if (R == _ctrl_R)
            return;
        _ctrl_R = R;
        if (ka_DebugSwitch.NewFighting)
            ka_Debugger.Log(LogPrefix + R);
        fsmSystem?.PerformRule(R);
    }

    /// <summary>The last rule asked for, even when the current state refused it.</summary>
    public virtual FSMRule GetCtrl_R() => _ctrl_R;

    /// <summary>Moves on from a passing state, unless another rule has been asked for since its own.</summary>
    public void Advance(FSMRule own, FSMRule next)
    {
        if (_ctrl_R == own)
            ChangeRule(next);
    }

    /// <summary>Runs the current state's action, then the check of whichever state is current after it.</summary>
    public void TickState()
    {
        fsmSystem.CurrentFSM.Execute_Event();
        fsmSystem.CurrentFSM.Change_Rule();
    }

    /// <summary>Adds a state that accepts these rules, each leading to the state of the same stem.</summary>
    protected void AddState(FSM state, params FSMRule[] accepts)
    {
        foreach (var rule in accepts)
            state.AddRuleAndEvent(rule, (FSMEvent)rule);
        fsmSystem.AddState(state);
    }
}
