/*
 * Plays a fixed sequence of about 2.2 seconds and then removes itself, so each banner serves one
 * call of Go. The top back button is switched off in OnCreated and on again at the end of Play.
 */
namespace Ostrova.Game;

/// <summary>A short banner for a quest received or completed, which then destroys itself.</summary>
public partial class ViewInner_QuestAnim : IViewInner
{
    const int Depth = 400;

    Sprite m_sprGetOrComplete = null!;
    Label m_lblDesc = null!;
    Widget MaxLight = null!,
        MinLight = null!,
        GetOrComplet = null!,
        QuestDesc = null!;
    ClickDad btnSkip = null!;

    public void Go(bool isComplete, string QuestTitle, Action? actEnd)
    {
        In();
        // The template already carries the QuestComplete picture, so only a received quest has to
        // change it.
        if (isComplete)
            Ctrl.Core.QuestTryShow = false;
        else
            m_sprGetOrComplete.Picture = "QuestGet";
        m_lblDesc.Text = QuestTitle;
        StartRoutine(Play(actEnd));
    }

    /// <summary>The banner cannot be skipped; its button only swallows the click.</summary>
    public void Skip() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        mPanel.Depth = Depth;
        btnSkip.onClick = _ => Skip();
        KaUtil.m_TopBackBtnCtrl(false, false);
    }

    /// <summary>
    /// The tweens run on while the waits pass, so the parts overlap. The waits add up to 2.18
    /// seconds; a longer last fade needs a longer last wait, or Out cuts it short.
    /// </summary>
    IEnumerator Play(Action? actEnd)
    {
        MaxLight.FadeTo(1, 0.1f);
        MaxLight.Node.ScaleTo(1.7f, 0.1f);
        yield return Wait.Seconds(0.1f);
        MinLight.FadeTo(1, 0.1f);
        GetOrComplet.FadeTo(1, 0.1f);
        yield return Wait.Seconds(0.05f);
        MaxLight.Node.ScaleTo(0, 0.6f);
        MaxLight.FadeTo(0, 0.6f);
        yield return Wait.Seconds(0.03f);
        GetOrComplet.Node.MoveLocalYTo(30, 0.2f);
        yield return Wait.Seconds(0.4f);
        QuestDesc.FadeTo(1, 0.3f);
        yield return Wait.Seconds(0.6f);
        MinLight.FadeTo(0, 1);
        GetOrComplet.FadeTo(0, 1);
        QuestDesc.FadeTo(0, 1);
        yield return Wait.Seconds(1);
        // The caller's action, which may be null, runs while the banner still exists. Suicide
        // comes last because this routine belongs to the component it destroys.
        actEnd?.Invoke();
        Out();
        KaUtil.m_TopBackBtnCtrl(true, false);
        Suicide();
    }
}
