using static Ostrova.Game.FSMRule;

namespace Ostrova.Journeys;

/// <summary>The lessons of the first fights: no text of theirs lies over another, and a held fight keeps its time.</summary>
static class LessonTextJourneys
{
    const float LookSeconds = 0.25f;

    static FSMRule Session => Ctrl.Session.GetCtrl_R();

    static bool IsFightOnScreen => FSMManager.Instance != null && (Session.IsFight() || Session == GamePause_R);

    [Journey("en", "zh")]
    static void TheFirstFightsPrintNoTextOverAnother(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver();
            var newcomer = new Newcomer();
            var overlaps = new List<string>();
            var offered = new HashSet<string>();
            float lookedAt = 0,
                offersSeenAt = 0;
            newcomer.PlayUntil(() =>
            {
                if (IsFightOnScreen && Time.RealNow - lookedAt >= LookSeconds)
                {
                    lookedAt = Time.RealNow;
                    Look(newcomer.Player, overlaps);
                }
                if (UISceneManager.IsInGame && Time.RealNow - offersSeenAt >= LookSeconds)
                {
                    offersSeenAt = Time.RealNow;
                    OfferedInALesson(newcomer.Player, offered);
                }
                return UISceneManager.IsInMain;
            });
            Assert.True(overlaps.Count == 0, "Texts over one another:\n" + string.Join("\n", overlaps));
            Assert.Empty(offered);
        });

    // The explanation of a near loss holds the fight, and a swipe that was due waits until it goes on. A beginner who
    // reads it for half a minute has not fought for that long.
    [Journey("en", "zh")]
    static void AHeldFightHidesItsPromptsAndDoesNotCountTheReading(Journey journey) =>
        journey.Launch(() =>
        {
            var player = TutorialJourneys.Learner(catches: 2, skipped: false);
            new Newcomer(player).PlayUntil(() => Session == GameFighting_R);
            player.WaitUntil(() => Session == GamePause_R, 30);
            float foughtBefore = Time.Now - TargetFishing.m_fHookBeginTime;
            InGameUICtrlS.GetCtrl_SomeEffect.Action_SkillPowerOpen();
            player.Wait(0.5f);
            Pictures.Save($"held-fight-counting-{LangS.eLan}");
            Assert.False(player.SeesText(LocalizationFishS.Get("hud_SwipeUp")));
            player.Wait(24.5f);
            Pictures.Save($"held-fight-{LangS.eLan}");
            Assert.Empty(player.OverlappingTexts());
            player.Click("closeHint");
            float resumedAt = Time.Now;

            Assert.True(player.SeesText(LocalizationFishS.Get("hud_SwipeUp")));
            new Newcomer(player).PlayUntil(() => Session == GameLanding_R);
            Assert.InRange(TargetFishing.m_fHookTotalTime, foughtBefore, foughtBefore + Time.Now - resumedAt + 0.1f);
        });

    // A lesson's fight is not paused, and the first hour does not let the player leave the water: neither the pause
    // button nor the top bar's back arrow is drawn then, even under a lesson's cover that would take the press.
    static void OfferedInALesson(Player player, HashSet<string> offered)
    {
        bool lesson = Tut_Switch.IsTutorialMode || Tut_Switch.IsNewTutMode;
        bool held = Tut_Switch.sm_bFirstInGame || Tut_Switch.sm_bNovice;
        if ((lesson || held) && IsFightOnScreen && UI_InGame.Existing is { } hud && player.Sees(hud.m_btnPause))
            offered.Add("the pause button");
        if (held && ViewInner_CommTops.Existing is { m_eCurrUI: CurrUIView.InGame } bar && player.Sees(bar.m_btnBack))
            offered.Add("the top bar's back arrow");
    }

    /// <summary>Notes each pair of the fight's texts that lies over another, with a picture of the first sight.</summary>
    static void Look(Player player, List<string> overlaps)
    {
        foreach (
            var pair in player
                .OverlappingTexts(IsOwnText, IsLessonText)
                .Where(pair => !IsFigures(pair))
                .Except(overlaps)
        )
        {
            overlaps.Add(pair);
            Pictures.Save($"overlap-{overlaps.Count}-{LangS.eLan}");
        }
    }

    /// <summary>The captain's words stand in a box of their own, over the fight.</summary>
    static bool IsOwnText(Label label) => label.Node.GetInParent<ViewTiny_MainQuestTalk>() == null;

    /// <summary>The lessons' boxes and tips, and the prompts to swipe.</summary>
    static bool IsLessonText(Label label)
    {
        var node = label.Node;
        var reel = UI_InGame.Instance.gameReelUICtrl;
        var tip = InGameUICtrlS.InGameFighting.hpBar.m_subPosPointer.tran_TipContent;
        return node.GetInParent<ReelLesson>() != null
            || node.GetInParent<TutNew_Tension>() != null
            || node.GetInParent<TeachingBubble>() != null
            || node.GetInParent<TutNew_Protect>() != null
            || node.GetInParent<UI_InGame_SomeEffectCtrl>() != null
            || node.IsWithin(reel.m_hintTextBg.Node)
            || node.IsWithin(reel.m_hintTextBg2.Node)
            || tip != null && node.IsWithin(tip);
    }

    /// <summary>Numbers that fly up and lengths that count down may pass over each other for a moment.</summary>
    static bool IsFigures(string pair) =>
        pair.All(character => !char.IsLetter(character) || character is 'f' or 't' or '米');
}
