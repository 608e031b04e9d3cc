/*
 * Turns the timed events of the success clip into sounds, sparks and star changes on the window.
 * SuccessClip names these methods, and Build attaches the component with m_viewSuccess already
 * set, which nearly every handler needs. The last event, OpenActionMark, hands control back to the
 * window so that the choice can open.
 */
namespace Ostrova.Game;

/// <summary>Receives the events of the success clip in <see cref="ViewInGame_Success"/>.</summary>
public sealed class PlayUISound : Component
{
    const int SpecialColour = 2;

    /// <summary>The colours of the emblem's sparks, by rarity.</summary>
    public static readonly Color[] LightEffects =
    [
        Color.White,
        Color.Hex(0x9BE564),
        Color.Hex(0x7CC8FF),
        Color.Hex(0xD4A0FF),
        Palette.Gold,
    ];

    public ViewInGame_Success m_viewSuccess = null!;

    public void PlaySound() => VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.PublicIn, 1);

    public void PlayRecordSound()
    {
        if (m_viewSuccess.IsOutstanding)
            m_viewSuccess.m_eftGradeEffectFlow.PlayFlow(true);
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.Record, 1);
        Ctrl.Core.PlayEffectSound(INGAME_EFFECT_SOUND.LandingResultBig);
    }

    public void PlayFlow()
    {
        if (m_viewSuccess.IsOutstanding)
            m_viewSuccess.PlayCardFlows(true);
    }

    public void OpenActionMark() => m_viewSuccess.OpenActionMarkCtrl();

    public void GradeEffectCtrl()
    {
        var species = TargetFishing.CurFishData;
        var effect = m_viewSuccess.m_goGradeEffect;
        // Rarity 1 to 5 maps to index 0 to 4, so rarity 4 takes index 3. A special fish takes
        // index 2 whatever its rarity.
        effect.Get<SpriteBurst>()!.Tint = LightEffects[
            KaUtil.IsSpecialFish(species.m_iTypeGroup) ? SpecialColour : species.m_iRareRate - 1
        ];
        effect.Active = true;
    }

    public void StarGray_1_Ctrl() => HideBackOfStar(0);

    public void StarGray_2_Ctrl() => HideBackOfStar(1);

    public void StarGray_3_Ctrl() => HideBackOfStar(2);

    public void StarGray_4_Ctrl() => HideBackOfStar(3);

    public void StarGray_5_Ctrl() => HideBackOfStar(4);

    void HideBackOfStar(int index)
    {
        // Grades count from zero: grade 2 hides the backs 0, 1 and 2 and leaves 3 and 4 visible.
        if (TargetFishing.m_nFishGrade >= index)
            m_viewSuccess.m_sprArrRareStarGray[index].Active = false;
    }
}
