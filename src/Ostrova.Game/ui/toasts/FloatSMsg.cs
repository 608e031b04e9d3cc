/*
 * Shows one message at a time on a node that is reused. Build makes the label and the clip, and
 * each Init refills the label, restarts the clip and starts HideAtEnd, which hides the node and
 * runs the caller's action.
 */
namespace Ostrova.Game;

/// <summary>A coloured message that pops up and drifts away. It is pooled, so it only hides.</summary>
public class FloatSMsg : Component
{
    const string Entry = "In";

    public Label m_lblMsg = null!;
    public ClipPlayer m_animIn = null!;
    public Node Self = null!;

    /// <summary>
    /// Shared by the clip and the wait in HideAtEnd; a shorter wait would cut the fade off.
    /// </summary>
    const float _fAnimeLength = 1.4f;

    public void Init(string text, float r, float g, float b, float a, int fontSize, Action? act)
    {
        View_Masks.Instance.LockSecond(0.2f);
        m_lblMsg.Text = text;
        m_lblMsg.FontSize = fontSize;
        m_lblMsg.Color = new(r, g, b, a);
        Self.Active = true;
        m_animIn.Stop();
        m_animIn.Play(Entry);
        ViewEffectCtrl.Run(HideAtEnd(act));
    }

    IEnumerator HideAtEnd(Action? act)
    {
        yield return Wait.Seconds(_fAnimeLength);
        // Hidden before the action runs, so an action that calls Init again leaves the new message
        // visible.
        Self.Active = false;
        act?.Invoke();
    }

    [Template("View/FloatSMsg")]
    void Build(Node root)
    {
        Self = root;
        Kit.Overlay(
            root,
            depth: 500,
            Kit.Stack(Kit.Light(out m_lblMsg).Size(580, 110)).Named("Message").As(out Widget _)
        );
        m_animIn = root.Add<ClipPlayer>();
        m_animIn.Add(
            new Clip(Entry, _fAnimeLength)
                .Scale("Message", (0, 0.4f), (0.2f, 1f, Ease.OutBack))
                .Position("Message", (0, Vector3.Zero), (_fAnimeLength, new Vector3(0, 120, 0)))
                .Fade("Message", (0, 1f), (1, 1f), (_fAnimeLength, 0f))
        );
    }
}
