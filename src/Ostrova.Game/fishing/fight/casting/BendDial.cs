namespace Ostrova.Game;

/// <summary>A dial that turns a handle by a value from 0 to 1, and mirrors the turn on a second part.</summary>
public abstract class BendDial : Component
{
    public Node Handle = null!;
    public Node Target = null!;
    public float m_fRotationMin = 40;
    public float m_fRotationMax = -40;
    public float m_fValue;

    public float m_fRotationSpan => m_fRotationMax - m_fRotationMin;

    protected void Turn(float value)
    {
        m_fValue = Math.Clamp(value, 0, 1);
        Handle.LocalEuler = new Vector3(0, 0, m_fRotationSpan - m_fRotationSpan * m_fValue);
        Target.Euler = Handle.Euler * new Vector3(1, 1, -1);
    }

    protected override void Tick() => Turn(m_fValue);
}

/// <summary>The first dial of the rod's bend.</summary>
public class SubCtrl_BendSValue : BendDial
{
    public float ValueToNew
    {
        get => m_fValue;
        set => Turn(value);
    }
}

/// <summary>The second dial of the rod's bend.</summary>
public class SubCtrl_BendValueTwo : BendDial
{
    public float ValueTo
    {
        get => m_fValue;
        set => Turn(value);
    }
}
