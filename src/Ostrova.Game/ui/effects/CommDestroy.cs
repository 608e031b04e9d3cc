/*
 * Counts down in Tick and destroys the whole node, not just this component. Nothing happens until
 * InitializeNew is called with begin set to true.
 */
namespace Ostrova.Game;

/// <summary>Destroys its node once a countdown, started by <see cref="InitializeNew"/>, has run out.</summary>
public class CommDestroy : Component
{
    const float DefaultSeconds = 7;

    bool m_beginTimer;
    float m_fTimer = DefaultSeconds;
    float m_fOriginalTimer = DefaultSeconds;

    public void InitializeNew(bool begin, float timer, float resetTo) =>
        (m_beginTimer, m_fTimer, m_fOriginalTimer) = (begin, timer, resetTo);

    protected override void Tick()
    {
        if (!m_beginTimer)
            return;
        // The node goes on the tick after the timer has dropped below zero.
        if (m_fTimer >= 0)
        {
            m_fTimer -= Time.Delta;
            return;
        }
        m_fTimer = m_fOriginalTimer;
        Node.Destroy();
    }
}
