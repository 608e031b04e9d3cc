namespace Ostrova.Game;

/// <summary>A window of the market: it sounds as it opens and closes, and is destroyed when closed.</summary>
public abstract class MarketPopup : IView_Tiny
{
    const float ClosingSeconds = 0.25f;

    public override void In()
    {
        base.In();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn);
    }

    public override void Out()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        base.Out();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
    }

    protected void CloseNextFrame() => StartRoutine(PopOut());

    IEnumerator PopOut()
    {
        yield return null;
        ViewEffectCtrl.Close_TinyA1(this);

        // Until the window is gone, a press could open this one again only to see it close.
        View_Masks.Instance.LockSecond(ClosingSeconds);
    }
}
