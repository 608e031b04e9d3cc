/*
 * Plays one particle emitter below the screen's bottom edge. ShowIt opens the view or, if it is
 * already running, starts the emitter again; CloseIt waits for the emitter to finish before it
 * calls Out.
 */
namespace Ostrova.Game;

/// <summary>A curtain of rising bubbles that can close itself once the last has gone.</summary>
public class ViewInner_Bubbles : IViewInner
{
    ParticleEmitter m_particle = null!;

    public void ShowIt()
    {
        if (Running)
            m_particle.Play();
        else
            In();
    }

    /// <summary>
    /// Does not stop the emitter, it just waits for it to end.
    /// </summary>
    public void CloseIt() => StartRoutine(_WaitClose());

    public override void In()
    {
        base.In();
        m_particle.Play();
    }

    IEnumerator _WaitClose()
    {
        // The emitter may be gone before it finishes; the wait then ends too.
        while (m_particle != null && m_particle.IsPlaying)
            yield return null;
        Out();
    }

    [Template("View/VInner/ViewInner_Bubbles")]
    void Build(Node root)
    {
        m_particle = new()
        {
            Material = Sparks.Plain(Resources.Picture("hud_bubble")!),
            PlaysWhenEnabled = false,
            Rate = 90,
            Shape = EmitterShape.Box(new(Screen.Width, 0, 0)),
            Gravity = new(0, 1100, 0),
            Lifetime = 1.6f,
            Size = new(24, 96),
        };
        // The 48 below the edge is half the largest bubble size of 96, so bubbles are born out of
        // sight.
        Kit.Window(root, Behind.None, Kit.Model(out var source, 0, 0).At(0, -Screen.Height / 2 - 48));
        source.Attach(m_particle);
    }
}
