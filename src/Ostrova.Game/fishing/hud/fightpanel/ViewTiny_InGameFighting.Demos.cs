/*
 * Moves the real tension and health gauges for teaching screens, without a fight. Each public
 * method takes true to start its animation and false to stop it, and passes through Demonstrate(),
 * which runs at most one routine of each name. Some animations loop until they are stopped, while
 * others play once and put the tension back. They write to the same tension and reel state as a
 * real fight.
 */
namespace Ostrova.Game;

// Animations that teaching screens play on the real gauges.
public partial class ViewTiny_InGameFighting
{
    const float DemoSpeed = 0.5f;
    const float second = 0.4f;

    public void TensionUpCtrl(bool b)
    {
        Ctrl.Reel.bReelOnPress = b;
        // The stored tension is 1% of the full value while the gauge shows 0.
        SetTension(0.01f, shown: 0);
        (tension.vTensionCurrent, tension.fReelRotTime) = (Vector3.Zero, 0);
        Demonstrate(b, nameof(TensionUpAnim), TensionUpAnim);
    }

    public void TensionDownCtrl(bool b)
    {
        // The gauge is set to 90% even when b is false, so stopping also resets it.
        SetTension(0.9f);
        (tension.vTensionCurrent, tension.fReelRotTime) = (tension.vReelOnMax, 1);
        Demonstrate(b, nameof(TensionDownAnim), TensionDownAnim);
    }

    public void TensionMaxCtrl(bool b) => Demonstrate(b, nameof(TensionMaxAnim), TensionMaxAnim);

    public void TensionMinCtrl(bool b) => Demonstrate(b, nameof(TensionMinAnim), TensionMinAnim);

    public void AngerAnimCtrl(bool b)
    {
        Ctrl.Reel.bReelOnPress = b;
        Demonstrate(b, nameof(AngerAnim), AngerAnim);
    }

    public void HPDownCtrl(bool b) => Demonstrate(b, nameof(HPDownAnim), HPDownAnim);

    public void HPNumCtrl(bool b) => Demonstrate(b, nameof(HPNumAnim), HPNumAnim);

    void Demonstrate(bool start, string name, Func<IEnumerator> demo)
    {
        // Stopping first keeps a repeated start from running two copies that would move the gauge
        // at double speed. The name must be that of the routine's method, which nameof ensures.
        StopRoutine(name);
        if (start)
            StartRoutine(demo());
    }

    void SetTension(float rate, float? shown = null)
    {
        // The fight keeps tension as an amount and the gauge as a share: with m_fTensCount at 400,
        // a rate of 0.9 stores 360.
        ka_EquipInfo.m_fCurTensCalc = ka_EquipInfo.m_fTensCount * rate;
        tension.TensionValue = shown ?? rate;
    }

    IEnumerator TensionUpAnim()
    {
        while (true)
        {
            tension.TensionValue += DemoSpeed * Time.Delta;
            tension.TutFollowSpan(true);
            yield return null;
        }
    }

    IEnumerator TensionDownAnim()
    {
        while (true)
        {
            tension.TensionValue -= DemoSpeed * Time.Delta;
            tension.TutFollowSpan(false);
            yield return null;
        }
    }

    IEnumerator TensionMaxAnim()
    {
        // Takes about 1.8 s, as 0.9 of the gauge is covered at 0.5 per second.
        yield return MoveTension(0.1f, 1);
        ShowLoss(TargetFishing.LineBreak.PullHigh, 0.9f, 0.1f);
    }

    IEnumerator TensionMinAnim()
    {
        yield return MoveTension(0.9f, 0);
        ShowLoss(TargetFishing.LineBreak.PullLow, 1.2f, 0.9f);
    }

    IEnumerator AngerAnim()
    {
        yield return MoveTension(0.3f, 0.9f);
        ka_FightingInfo.m_bAvoidBreakLine = true;
        tension.bTensionEffect = true;
        // The gauge stays high for this long before the stun value and the tension are reset.
        yield return Wait.Seconds(0.8f);
        ka_FightingInfo.m_fCurStunValue = 0;
        SetTension(0.3f);
    }

    IEnumerator MoveTension(float from, float to)
    {
        SetTension(from);
        int direction = MathF.Sign(to - from);
        // The sign makes one test serve both ways: from 0.9 to 0 the direction is -1 and the
        // product starts at 0.9. The last step may pass the target by less than one frame's
        // movement, and equal ends give no movement.
        while ((to - tension.TensionValue) * direction > 0)
        {
            tension.TensionValue += direction * DemoSpeed * Time.Delta;
            yield return null;
        }
    }

    // A tween keeps the time, since the panel's routines end when it is hidden.
    void ShowLoss(TargetFishing.LineBreak why, float seconds, float restartRate)
    {
        // The panel's exit chooses its pause by this reason, so it is recorded before the bar is
        // switched off.
        TargetFishing.m_lastLineBreakWhy = why;
        JudgeState_ActiveTopBar(false);
        Tween.After(this, seconds, Restart);

        void Restart()
        {
            JudgeState_ActiveTopBar(true);
            SetTension(restartRate);
        }
    }

    IEnumerator HPDownAnim()
    {
        hpBar.HPValue = 1;
        while (true)
        {
            hpBar.HPValue -= DemoSpeed * Time.Delta;
            yield return null;
            // Tested after the yield, so the low value is seen for a frame before the bar refills.
            // One round takes about 1.8 s.
            if (hpBar.HPValue <= 0.1f)
                hpBar.HPValue = 1;
        }
    }

    IEnumerator HPNumAnim()
    {
        while (hpBar.HPValue >= 0)
        {
            yield return Wait.Seconds(second);
            // The smallest number shown is 240 * 35 = 8400.
            hpBar.m_damageFloat.DamageNormalRunning(240 * Rng.Range(35, 46));
        }
    }
}
