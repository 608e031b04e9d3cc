namespace Ostrova.Game;

/// <summary>
/// A season's notice, shown in the popup queue: it closes through the close effect with its sound, the back key closes
/// it too, and once it is gone it runs what was left for it and lets the queue go on. The notices of seasons 2 and 3
/// derive from it.
/// </summary>
public abstract class SeasonNoticePopup : IView_Tiny
{
    /// <summary>Runs once, as the notice goes.</summary>
    public Action? m_actOut;

    /// <summary>Closes the notice, then runs act.</summary>
    public void Close(Action? act)
    {
        BeforeClose();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        ViewEffectCtrl.Close_TinyA1(
            this,
            () =>
            {
                Out();
                act?.Invoke();
            }
        );
    }

    /// <summary>What a notice puts away as its close begins.</summary>
    protected virtual void BeforeClose() { }

    public override void Out()
    {
        base.Out();
        RunOnce(ref m_actOut);
        ViewQueue.End_ChangeExecute();
    }

    public override void OnTinyEscape() => Close(null);
}
