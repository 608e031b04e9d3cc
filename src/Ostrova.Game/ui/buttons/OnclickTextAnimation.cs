/*
 * Listens to the clicks of the button on its node and runs one routine that shows, holds and fades
 * the caption. Without a button it removes itself.
 */
namespace Ostrova.Game;

/// <summary>Shows its button's caption on a click, holds it, and fades it away.</summary>
public class OnclickTextAnimation : Component
{
    public float m_fAlphaMax = 1;
    public float m_fAlphaMin;
    public float m_fTimerMax = 1;
    public float m_fTimerMin;
    public float m_fSpeed = 1;

    protected override void OnCreated()
    {
        if (Node.Get<ClickDad>() is { } button)
            button.onClick_Act += OnClick;
        else
            Destroy();
    }

    void OnClick(Node button)
    {
        // Ends a flash still under way, so that two routines do not write the same alpha.
        StopAllRoutines();
        if (Node.ActiveInHierarchy)
            StartRoutine(Flash(button.Get<ClickDad>()!.Text));
    }

    IEnumerator Flash(Label caption)
    {
        caption.Alpha = 1;
        // The hold is the difference of the two times, 1 second by default; the fade then takes
        // another second.
        yield return Wait.Seconds(m_fTimerMax - m_fTimerMin);
        for (var alpha = m_fAlphaMax; alpha > m_fAlphaMin; )
        {
            caption.Alpha = alpha -= m_fSpeed * Time.Delta;
            yield return null;
        }
    }
}
