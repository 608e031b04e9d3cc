/*
 * Shows the collapse sign for 1.6 seconds: DeadAnimCtrl activates the node and plays the clip, and
 * the event at the clip's end calls DeadEnd, which hides the node again.
 */
namespace Ostrova.Game;

/// <summary>The message that the fish has collapsed.</summary>
public class SubCtrl_DeadAnim : Component
{
    public const string Dead = "DeadAnim";

    public Node tmDead = null!;
    public ClipPlayer animDead = null!;

    /// <summary>The Chinese wording, then the English.</summary>
    public Node[] m_objDesc = new Node[2];

    public static Clip MakeClip() =>
        new Clip(Dead, 1.6f)
            .Scale("Sign", (0, 1.8f), (0.2f, 1f, Ease.OutBack))
            .Fade("Sign", (0, 0f), (0.12f, 1f), (1.3f, 1f), (1.6f, 0f))
            .Roll(
                "Stars",
                (0, -8f),
                (0.4f, 8f, Ease.InOutSine),
                (0.8f, -8f, Ease.InOutSine),
                (1.2f, 8f, Ease.InOutSine)
            )
            .Event(1.6f, nameof(DeadEnd));

    /// <summary>
    /// A call while the clip is running neither restarts nor prolongs it. The template starts with
    /// the first wording visible, so only English needs a swap.
    /// </summary>
    public void DeadAnimCtrl()
    {
        Node.Active = true;
        if (LangS.eLan == Language.Lan_English)
            (m_objDesc[0].Active, m_objDesc[1].Active) = (false, true);
        if (!animDead.IsPlaying())
            animDead.Play(Dead);
    }

    public void DeadEnd() => Node.Active = false;

    public void RestoreAnim()
    {
        DeadEnd();
        // Matches the position that the template gives the sign.
        tmDead.LocalPosition = new Vector3(25, -220, 0);
        animDead.Rewind(Dead);
        animDead.Stop();
    }
}
