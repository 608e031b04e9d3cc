namespace Ostrova.Game;

/// <summary>A window of the market: it closes a frame after the press that closes it.</summary>
public abstract class MarketPopup : SoundedPopup
{
    const float ClosingSeconds = 0.25f;

    protected void CloseNextFrame() => StartRoutine(PopOut());

    IEnumerator PopOut()
    {
        yield return null;
        ViewEffectCtrl.Close_TinyA1(this);

        // Until the window is gone, a press could open this one again only to see it close.
        View_Masks.Instance.LockSecond(ClosingSeconds);
    }
}
