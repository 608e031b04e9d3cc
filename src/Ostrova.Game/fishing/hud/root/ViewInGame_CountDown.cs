/*
 * Runs a small state machine in Tick that shows three pictures, about a second apart, and then
 * moves the session from GameRetry_R to GameHook_R. StartCountingNew enters Counting, Count times
 * each number, ShowNext brings in the next one and Animate moves and fades it. After the last
 * number the state becomes EndCounting, and the following tick calls End.
 */
namespace Ostrova.Game;

public enum CountDown_STATE
{
    Idle,
    /// <summary>
    /// Lets outside code begin a count by setting the public state field; the next tick turns it
    /// into Counting.
    /// </summary>
    StartCounting,
    Counting,
    EndCounting,
}

/// <summary>Counts 3, 2, 1 before a lost fish is hooked again.</summary>
public class ViewInGame_CountDown : Component
{
    const int Numbers = 3;
    const float DropHeight = 50;
    /// <summary>
    /// Seconds into a number's turn after which it fades and grows.
    /// </summary>
    const float FadeStart = 0.75f;
    const float GrownScale = 2;
    const float Near = 0.01f;

    public CountDown_STATE m_eCountingState;

    Sprite m_SprCountDown = null!;
    float m_fAlpha;
    float m_fTimer;
    int m_iCount;

    Node m_tmCounting => m_SprCountDown.Node;

    public static Piece Number(ViewInGame_CountDown countDown) =>
        Kit.Stack(Kit.Icon(out countDown.m_SprCountDown, "count3", 200).Named("Number").Hidden()).Size(200);

    /// <summary>
    /// The sprite stays off until the timer passes 1, so the first second is blank: 3 appears after
    /// about one second, 2 after two, 1 after three, and the count ends after four.
    /// </summary>
    public void StartCountingNew()
    {
        (m_fTimer, m_iCount) = (0, 0);
        m_SprCountDown.Enabled = false;
        m_tmCounting.Active = true;
        m_eCountingState = CountDown_STATE.Counting;
    }

    public void ResetItNew()
    {
        m_tmCounting.Active = false;
        m_eCountingState = CountDown_STATE.Idle;
    }

    protected override void Tick()
    {
        switch (m_eCountingState)
        {
            case CountDown_STATE.StartCounting:
                StartCountingNew();
                break;
            // A window over the water, such as the bag that a story opens, holds the fish back: the count starts again
            // once it has closed.
            case CountDown_STATE.Counting when FSMManager.Instance.IsSceneHidden:
                // Repeats on each tick while the scene is hidden, which keeps the timer at 0. This
                // guarded case must stay above the plain Counting case.
                StartCountingNew();
                break;
            case CountDown_STATE.Counting:
                Count();
                break;
            case CountDown_STATE.EndCounting:
                End();
                break;
        }
    }

    /// <summary>
    /// Covers a share of the remaining way. At speed 10.5 and a delta of 0.02 that is 21%, so 50
    /// becomes 39.5; the cap of 1 keeps a long frame from overshooting the target.
    /// </summary>
    static float Approach(float value, float target, float speed) =>
        MathF.Abs(target - value) < Near ? value : value + (target - value) * MathF.Min(speed * Time.Delta, 1);

    void Count()
    {
        m_fTimer += Time.Delta;
        if (m_fTimer > 1)
            ShowNext();
        // ShowNext may just have ended the count, so the state is read again before animating.
        if (m_iCount > 0 && m_eCountingState == CountDown_STATE.Counting)
            Animate();
    }

    void ShowNext()
    {
        m_tmCounting.LocalPosition = new(0, DropHeight, 0);
        m_tmCounting.LocalScale = Vector3.One;
        m_SprCountDown.Alpha = m_fAlpha = 1;
        // m_iCount is the count of numbers already shown: 0 gives count3, 1 gives count2, 2 gives
        // count1, and at 3 the sprite goes dark and the state moves on.
        m_SprCountDown.Enabled = m_iCount < Numbers;
        if (m_iCount == Numbers)
        {
            m_eCountingState = CountDown_STATE.EndCounting;
            return;
        }
        m_SprCountDown.Picture = $"count{Numbers - m_iCount}";
        m_fTimer = 0;
        m_iCount++;
        Ctrl.Core.PlayEffectSound(INGAME_EFFECT_SOUND.Counting, 1, false);
    }

    void Animate()
    {
        m_tmCounting.LocalPosition = new(0, Approach(m_tmCounting.LocalPosition.Y, 0, 10.5f), 0);
        if (m_fTimer <= FadeStart)
            return;
        // At 3.9 per second the fade takes about 0.26 seconds, so a number is gone just as its
        // second ends.
        m_SprCountDown.Alpha = m_fAlpha = MathF.Max(m_fAlpha - 3.9f * Time.Delta, 0);
        float scale = Approach(m_tmCounting.LocalScale.X, GrownScale, 9);
        m_tmCounting.LocalScale = new(scale, scale, 1);
    }

    void End()
    {
        // The state is idle again before the rule changes, and the rule changes only if the
        // session still waits in GameRetry_R.
        ResetItNew();
        if (Ctrl.Session.GetCtrl_R() == FSMRule.GameRetry_R)
            Ctrl.Session.ChangeRule(FSMRule.GameHook_R);
    }
}
