/*
 * Runs a lesson as a cycle: the subclass chooses a style, shows it until the timer calls EndStyle,
 * and clears it, and a pause follows before the next choice. With 2 and 1 seconds, as in
 * TutNew_Hp, a comment stays for 2 and the next waits for 1. A press warning suspends the cycle,
 * timer included. The subclass must have set bubble before OnStarted, because Begin uses it at
 * once.
 */
namespace Ostrova.Game;

/// <summary>A lesson that comments on the reel being held or let go. A comment stays for a while before the next is chosen.</summary>
public abstract class ReelLesson(float styleSeconds, float pauseSeconds) : Component
{
    protected TeachingBubble bubble = null!;
    protected float timer;
    protected bool newTutUpdate;

    [NotCopied]
    readonly PressWarning pressWarning = new();

    protected static bool IsPressed => GameReelUICtrl.Instance.bReelOnPress;
    protected abstract bool IsTeaching { get; }
    protected abstract bool HasStyle { get; }

    protected abstract void ChooseStyle();

    protected abstract void ShowStyle();

    protected abstract void ClearStyle();

    protected virtual void Begin()
    {
        (timer, newTutUpdate) = (styleSeconds, true);
        Announce("_KeepTakeOver");
    }

    protected void Announce(string keyOrText)
    {
        bubble.Praise(keyOrText);
        bubble.Pop();
    }

    protected override void OnStarted() => Begin();

    protected override void OnDisabled() => Node.Destroy();

    protected override void Tick()
    {
        if (pressWarning.isShowPressWarn)
            pressWarning.Show(bubble, IsPressed);
        else if (IsTeaching)
            Teach();
        // Counted after the display, so a warning raised by this release first shows on the next
        // tick.
        pressWarning.CountPress(IsPressed);
    }

    void Teach()
    {
        if (HasStyle)
        {
            ShowStyle();
            KaUtil.TimerUtil(ref timer, styleSeconds, null, EndStyle);
        }
        else if (newTutUpdate)
            ChooseStyle();
    }

    void EndStyle()
    {
        // HasStyle must turn false here, or Teach would keep showing the old style and never reach
        // ChooseStyle.
        ClearStyle();
        newTutUpdate = false;
        CallLater(() => newTutUpdate = true, pauseSeconds);
    }
}
