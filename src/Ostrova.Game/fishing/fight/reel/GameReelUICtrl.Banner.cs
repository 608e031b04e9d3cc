/*
 * Shows the banner that crosses the screen. At a bite FishBaitCtrl picks style and text, paints
 * the labels and calls AnimCrossScreen with Unchanged, which leaves that paint alone; a call with
 * one of the drag types gets that type's style. When it starts the clip, AnimCrossScreen also
 * schedules CloseAnimCrossScreen for the clip's end.
 */
namespace Ostrova.Game;

public partial class GameReelUICtrl
{
    const int CatchesBeforeQuestBanner = 3;

    /// <summary>
    /// Each text has a shadow copy, so the four must get the same words.
    /// </summary>
    Label[] BannerLabels => [m_lblfishBaitDescOne, m_lblShadowOne, m_lblfishBaitDescTwo, m_lblShadowTwo];

    /// <summary>Announces the bite.</summary>
    public void FishBaitCtrl()
    {
        int catches = Profile.m_nCatchCnt;
        var (style, key) =
            TargetFishing.m_bBoss ? (BannerStyle.BossBite, "_HookSignBoss")
            : KaUtil.IsQuestFish() && catches > CatchesBeforeQuestBanner ? (BannerStyle.QuestBite, "_HookSignQuest")
            : (BannerStyle.Bite, "_HookSignHook");
        // These counts replace only the words; the style stays. A boss at 3 catches keeps the boss
        // colours but reads _TechnologyUp followed by 2.
        string text = catches switch
        {
            2 => LocalizationFishS.Get("_TechnologyUp"),
            3 => LocalizationFishS.Get("_TechnologyUp") + "2",
            11 => LocalizationFishS.Get("_TechnologyUp") + "3",
            _ => LocalizationFishS.Get(key),
        };

        Paint(style);
        if (!ka_ActHeroFishing.isActHero)
            AnimCrossScreen(text, BannerStyle.Unchanged, play: true);
    }

    /// <param name="type">One of the numbers of <see cref="BannerStyle"/>.</param>
    public void AnimCrossScreen(string text, int type, bool play)
    {
        m_fishBait.Node.Active = true;
        foreach (var label in BannerLabels)
            label.Text = text;
        if (BannerStyle.OfType(type) is { } style)
            Paint(style);
        // A clip already running keeps its scheduled close, so only the text and colours change.
        // With play false nothing is scheduled, and the caller has to see to the closing.
        if (!play || m_fishBait.IsPlaying())
            return;

        m_fishBait.Play(BiteClip);
        CallLater(CloseAnimCrossScreen, m_fishBait[BiteClip]!.Length);
    }

    public void CloseAnimCrossScreen()
    {
        m_fishBait.Stop();
        m_fishBait.Node.Active = false;
    }

    void PlayDragBanner() => StartRoutine(KaUtil.PlayDragAnim(m_fishBait, DragClip, ignoreTimeScale: true));

    void Paint(BannerStyle style)
    {
        m_sprfishBaitBg.Node.Active = style.Ground != null;
        m_sprfishBaitBg.Color = style.GroundTint;
        if (!string.IsNullOrEmpty(style.Ground))
            m_sprfishBaitBg.Picture = style.Ground;

        m_lblfishBaitDescOne.GradientTop = style.Top;
        m_lblfishBaitDescOne.GradientBottom = style.Bottom;
        m_lblfishBaitDescOne.EffectColor = style.Outline;
        m_lblShadowOne.Color = m_lblShadowOne.EffectColor = style.Shadow;
        m_lblfishBaitDescTwo.Color = m_lblfishBaitDescTwo.EffectColor = style.Echo;
        m_lblShadowTwo.Color = m_lblShadowTwo.EffectColor = style.EchoShadow;
    }
}
