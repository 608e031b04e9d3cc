namespace Ostrova.Game;

/// <summary>How far a <see cref="BaseBehavior"/> is set up. The enable and disable values serve only as targets.</summary>
public enum ka_InitState
{
    NothingInited,
    EnableInited,
    FirstInited,
    DisableInited,
    SecondInited,
}

/// <summary>A component that is set up in two stages, which its owner can force before the engine's hooks run.</summary>
public abstract class BaseBehavior : AbstractBehavior
{
    [NotCopied]
    protected ka_InitState m_initState;

    protected Node m_transform => Node;

    public abstract void SetLayer(int layer);

    public void DoInit(ka_InitState target = ka_InitState.SecondInited)
    {
        if (m_initState == ka_InitState.NothingInited && target > ka_InitState.NothingInited)
        {
            OnInitFirst();
            m_initState = ka_InitState.FirstInited;
        }
        if (m_initState == ka_InitState.FirstInited && target > ka_InitState.FirstInited)
        {
            OnInitSecond();
            m_initState = ka_InitState.SecondInited;
        }

        if (target == ka_InitState.EnableInited)
            OnInitEnable();
        else if (target == ka_InitState.DisableInited)
            OnInitDisable();
    }

    protected abstract void OnInitFirst();
    protected abstract void OnInitEnable();
    protected abstract void OnInitSecond();
    protected abstract void OnInitDisable();
    protected abstract void OnUpdate();

    protected override void OnCreated() => DoInit(ka_InitState.FirstInited);

    protected override void OnEnabled() => DoInit(ka_InitState.EnableInited);

    protected override void OnStarted() => DoInit(ka_InitState.SecondInited);

    protected override void OnDisabled() => DoInit(ka_InitState.DisableInited);

    protected override void Tick()
    {
        if (m_initState == ka_InitState.SecondInited)
            OnUpdate();
    }
}

/// <summary>The root of the staged behaviours; its five hooks are the engine's own.</summary>
public abstract class AbstractBehavior : Component;
