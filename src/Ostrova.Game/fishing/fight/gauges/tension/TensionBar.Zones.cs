/*
 * Places the power zone on the tension bar, flares the pointer when the tension enters that zone,
 * and fades in the screen's border when the tension runs too low or too high. JudgePowerZoneValue
 * runs once from In and fixes the zone for the fight. After that Step calls StepCaution, which
 * moves between the caution states, and then StepZoneEffect, which runs the flare that
 * JudgeBegin_TensionEffect has requested.
 */
using Caution = Ostrova.Game.ka_Tension_CautionState;

namespace Ostrova.Game;

public abstract partial class TensionBar
{
    protected const string ZoneLine = "AngerPos_Line_1";

    const string ZoneBand = "AngerPos";
    const float LowTension = 0.1f,
        HighTension = 0.78f,
        DeadSlack = 0.001f;
    const float fTensionEffectTimer_Origianl = 0.2f;

    // The band lies between the track and the fill; one lesson lifts it over the fill.
    const int ZoneDepth = 3,
        FillDepth = 4,
        RaisedZoneDepth = 5,
        FrontDepth = 6,
        OutcryDepth = 7;

    /// <summary>The least shift of the zone that narrows it to each ratio.</summary>
    static readonly (float Shift, float Ratio)[] Zones =
    [
        (0.93f, 0.94f),
        (0.89f, 0.9f),
        (0.84f, 0.85f),
        (0.79f, 0.8f),
        (0.74f, 0.75f),
        (0.69f, 0.7f),
        (float.NegativeInfinity, 0.65f),
    ];

    Caution _eCautionState;
    float fTensionEffectTimer = fTensionEffectTimer_Origianl;

    /// <summary>The pointer is flaring after an entry into the power zone.</summary>
    public bool bTensionEffect { get; set; }

    /// <summary>Where the zone's boundary is marked, from the narrowest zone to the widest.</summary>
    protected abstract Vector2[] ZoneMarks { get; }

    /// <summary>
    /// Nil is recorded but leaves the border as it was. StepCaution has no case for Nil, so the
    /// warnings start with a call that passes Safety.
    /// </summary>
    public void JudgeState(Caution state)
    {
        if (state == _eCautionState)
            return;
        if (state != Caution.Nil)
            m_sprScreen.Node.Active = state is Caution.Low or Caution.High;
        _eCautionState = state;
    }

    public virtual void JudgeBegin_TensionEffect()
    {
        TargetFishing.m_iAngerPosTime++;
        PlaySound(INGAME_EFFECT_SOUND.Limit_anger, 0.7f, restart: true);
        // This just raises the flag; the clip is left to StepZoneEffect.
        bTensionEffect = true;
    }

    /// <summary>The flare ends by itself, so leaving the zone changes nothing.</summary>
    public void JudgeEnd_TensionEffect() { }

    void JudgePowerZoneValue()
    {
        var shift =
            NewPersonData.Instance.AngerPostion_Person
            + ka_EquipInfo.m_fAngerPostion
            - NewFishData.Instance.VSAngerPostion_Fish;
        // The rows run from the highest shift down, so the first match is the narrowest zone
        // earned. A shift of 0.86 fails 0.93 and 0.89, meets 0.84 and gives row 2 with ratio 0.85.
        // The last row catches lower shifts, and ZoneMarks must have an entry for each row in the
        // same order.
        var row = Array.FindIndex(Zones, zone => shift >= zone.Shift);
        m_AngerMark.LocalPosition = new(ZoneMarks[row], 0);
        m_AngerMark.Active = true;
        ka_InGameData.fPowerZoneRatio = Zones[row].Ratio;
        PaintZone(ZoneBand);
        // A ratio of 0.85 fills the top 0.15 of the band.
        FillZone(1 - Zones[row].Ratio, atTop: true);
    }

    void FillZone(float amount, bool atTop) =>
        (m_TensionAngerPos.FillAmount, m_TensionAngerPos.FillReversed, m_TensionAngerPos.Depth) = (
            amount,
            atTop,
            atTop ? ZoneDepth : RaisedZoneDepth
        );

    void PaintZone(string picture) => m_TensionAngerPos.Picture = Shaped(picture);

    void StepZoneEffect()
    {
        if (bTensionEffect)
            KaUtil.TimerUtil(ref fTensionEffectTimer, fTensionEffectTimer_Origianl, Flare, EndFlare);
    }

    void Flare() => m_aMarkAnim.Play(MARKANGER);

    void EndFlare()
    {
        m_aMarkAnim.Play(MARKNORMAL);
        bTensionEffect = false;
    }

    void StepCaution()
    {
        var ratio = ka_EquipInfo.m_fCurTensRate;
        // A swing from Low straight to High passes through Safety and so takes two steps. Slack of
        // 0.001 or less does not start the Low warning, but a Low warning already running stays on
        // down to 0.
        switch (_eCautionState)
        {
            case Caution.Safety when ratio is > DeadSlack and < LowTension:
                JudgeState(Caution.Low);
                break;
            case Caution.Safety when ratio > HighTension:
                JudgeState(Caution.High);
                break;
            case Caution.Low when ratio > LowTension:
            case Caution.High when ratio < HighTension:
                JudgeState(Caution.Safety);
                break;
            case Caution.Low:
                // The border is opaque from about 0.014 below the limit.
                ShowBorder((LowTension - ratio) * 70);
                break;
            case Caution.High:
                // This side builds up more slowly: 0.85 gives an alpha of 0.49, and about 0.92
                // makes the border opaque.
                ShowBorder((ratio - HighTension) * 7);
                break;
            case Caution.Out:
                ka_EquipInfo.m_fCurTensRate = 0;
                break;
        }
    }

    void ShowBorder(float strength) => m_sprScreen.Color = Color.White.WithAlpha(MathF.Min(1, strength));
}
