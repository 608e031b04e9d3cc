using static Ostrova.Game.FishSurroundings;

namespace Ostrova.Game;

/// <summary>A boss of the hero challenge, which bursts from the sea with a rush of the camera.</summary>
public abstract class HeroBossState : ActFishState
{
    const float AppearSeconds = 4.5f;

    // The cues of the appearance, in seconds left.
    protected const float FirstSplashAt = AppearSeconds - 1;
    const float BlurEndsAt = 1;
    const float DiveAt = 0.7f;

    readonly Action onCountdown;
    bool rushPending;
    bool divePending;

    /// <summary>The seconds left of the appearance.</summary>
    protected float Appear;

    protected HeroBossState() => onCountdown = GiveCues;

    /// <summary>Where the boss is put to die.</summary>
    public abstract Vector3 DeathPlace { get; }

    /// <summary>The seconds left at which the camera rushes.</summary>
    protected abstract float RushAt { get; }

    public override void InitActFishAppearState()
    {
        base.InitActFishAppearState();
        Appear = AppearSeconds;
        rushPending = divePending = true;
    }

    protected override void Appearing()
    {
        KaUtil.TimerUtil(ref Appear, AppearSeconds, onCountdown, null);
        if (Appear <= FirstSplashAt)
            Ctrl.Boss.ShowSplash(BossWaterEffect.Dive);
        if (Appear <= BlurEndsAt)
            Ctrl.Boss.ShowSplash(BossWaterEffect.Surfacing);
    }

    protected virtual void Rush()
    {
        SetBlur(on: true, size: 0.02f);
        if (ka_UserInfo.BoolAorBDragAnger)
            ScreenEffects.Action_SkillSpeedUp(true);
        else
            FightPanel.Action_SkillSpeedUp(true);
        Ctrl.Camera.isCameraMove = true;
    }

    static void SetBlur(bool on, float size) =>
        (Ctrl.Camera.imageEffectBlurBox.Enabled, Ctrl.Camera.imageEffectBlurBox.BlurSize) = (on, size);

    void GiveCues()
    {
        if (rushPending && Appear <= RushAt)
        {
            rushPending = false;
            Rush();
        }
        if (divePending && Appear <= DiveAt)
        {
            divePending = false;
            FishSurroundings.PlaySound(INGAME_EFFECT_SOUND.FishDive);
        }
        if (Appear <= BlurEndsAt && Ctrl.Camera.imageEffectBlurBox.Enabled)
            SetBlur(on: false, size: 0.5f);
    }
}
