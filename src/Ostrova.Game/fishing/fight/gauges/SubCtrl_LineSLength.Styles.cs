/*
 * Animates the distance label's scale and place as a small state machine. LineStyleTo picks a
 * style, and StepStyle, called from Tick, advances it by the frame time; Shake lasts until another
 * style is set. Nil has no case, which leaves the label to the warning's own scaling.
 */
namespace Ostrova.Game;

public partial class SubCtrl_LineSLength
{
    const float PeakScale = 7,
        ShakeScale = 3.5f;

    LINE_STYLE m_eLineStyle;
    Vector3 m_vbaseDmgLblPos;
    float m_fShakeAngleX,
        m_fShakeAngleY;

    Node m_tmCurrLinelbl => m_lblCurrLine.Node;

    public void LineStyleTo(LINE_STYLE style) => m_eLineStyle = style;

    void StepStyle()
    {
        switch (m_eLineStyle)
        {
            // Waits while m_bJump is set. From scale 1, growing by 54 a second passes 7 after
            // about 0.11 seconds.
            case LINE_STYLE.Up when !TargetFishing.m_bJump:
                if (Grow(54) > PeakScale)
                    Settle(PeakScale, LINE_STYLE.Down);
                DriftHome();
                break;
            case LINE_STYLE.Down:
                if (Grow(-45) < ShakeScale)
                    Settle(ShakeScale, LINE_STYLE.Shake);
                break;
            case LINE_STYLE.Shake:
                Shake();
                break;
            case LINE_STYLE.End:
                if (Grow(-10) < 1)
                    ComeToRest();
                DriftHome();
                break;
        }
    }

    float Grow(float perSecond) => (m_tmCurrLinelbl.LocalScale += new Vector3(perSecond * Time.Delta)).X;

    /// <summary>
    /// Replaces the overshoot with the exact scale; Warn relies on this, as it pulses only at a
    /// scale of exactly 1.
    /// </summary>
    void Settle(float scale, LINE_STYLE next)
    {
        m_tmCurrLinelbl.LocalScale = new(scale, scale, 1);
        (m_eLineStyle, m_fShakeAngleX, m_fShakeAngleY) = (next, 0, 0);
    }

    void ComeToRest()
    {
        Settle(1, LINE_STYLE.Nil);
        m_tmCurrLinelbl.LocalPosition = m_vbaseDmgLblPos;
    }

    void DriftHome() =>
        m_tmCurrLinelbl.LocalPosition = ka_MathUtil.VectorNearTo(
            m_tmCurrLinelbl.LocalPosition,
            m_vbaseDmgLblPos,
            13,
            Time.Delta
        );

    /// <summary>
    /// The angles are in radians, so 45 a second makes about 7 swings a second sideways.
    /// </summary>
    void Shake()
    {
        m_fShakeAngleX += 45 * Time.Delta;
        m_fShakeAngleY += 18 * Time.Delta;
        m_tmCurrLinelbl.LocalPosition = new(
            2.11f * MathF.Sin(m_fShakeAngleX),
            0.51f * MathF.Cos(m_fShakeAngleY),
            m_vbaseDmgLblPos.Z
        );
    }
}
