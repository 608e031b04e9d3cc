/*
 * Makes a fight's gestures with real mouse input, so that they pass through the window instead of
 * the simulated pointer. Player.Fight plays the stretches in between until a prompt or state is
 * ready; RealMouse then flicks, clicks or holds, and PlayUntil lets the game run on until the
 * result shows. Both journeys return at once when the system is not Linux or a window is already
 * open.
 */
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Journeys;

/// <summary>Each gesture of a fight, made with the mouse of a real window. The robot plays the stretches between them.</summary>
static class RealMouseJourneys
{
    /// <summary>
    /// A flick runs 170 along its main axis and 35 across it, about 12 degrees off straight, so the
    /// gestures are tried with the slant of a hand.
    /// </summary>
    const float Reach = 170;
    const float Slant = 35;

    static readonly Angling Calm = new(UsesSkills: false);

    static Vector2 Reel => Ctrl.Reel.m_goReelParent.Position.XY();
    static FSMRule Session => Ctrl.Session.GetCtrl_R();

    [Journey]
    static void CastsDragsStunsPausesAndLands(Journey journey) =>
        journey.Launch(() =>
        {
            // It needs a display of its own, which Xvfb gives.
            if (!OperatingSystem.IsLinux() || Pictures.Window != null)
                return;
            var mouse = new RealMouse();
            var player = HudStage.GoFishing(new() { Level = 20, StoryFinished = true });

            mouse.Flick(Reel, new(Slant, Reach));
            player.StrengthenTheBite();

            player.Fight(Calm, until: () => Ctrl.Reel.bReelJerkLROpen);
            // The sideways flick follows the fish: (170, 35) when it moves right, (-170, 35) when
            // it moves left.
            mouse.Flick(Reel, new(m_bMoveRight ? Reach : -Reach, Slant));
            Assert.True(m_iDragTime == 1 && FightingProcData.fSkillOrDragDamage > 0);

            // Beyond the open prompt and the finished jump, the flick waits for a rotation rate
            // above 0.6; without it the stun expected next might not come.
            player.Fight(Calm, until: () => Ctrl.Reel.bReelJerkUpOpen && !m_bJump && FightUtil.fRotRate > 0.6f);
            mouse.Flick(Reel, new(-Slant, Reach));
            Assert.True(mouse.PlayUntil(() => TargetFishing.FishState == FSMRule.StunCycle_R, 1));

            mouse.Click(UI_InGame.Instance.m_btnPause.Node.Position.XY());
            Assert.True(mouse.PlayUntil(() => player.CanPress("Continue")));
            mouse.Click(player.Find("Continue")!.Position.XY());
            Assert.Equal(1, Time.Scale);

            (m_fCurHP, m_fVirDist) = (1, 30);
            // The robot stops as soon as the fish has no health left, so the remaining distance is
            // reeled in by the mouse's own hold.
            player.Fight(Calm, until: () => m_fCurHP <= 0);
            mouse.Press(Reel);
            Assert.True(mouse.PlayUntil(() => Session == FSMRule.GameLanding_R, 30));
            mouse.Release();
        });

    /// <summary>
    /// A hold begun with the mouse while a request waits, on the cover of its wait, reels in a lesson once the answer
    /// has come.
    /// </summary>
    [Journey]
    static void AHoldBegunWhileARequestWaitsReelsOnceItIsAnswered(Journey journey) =>
        journey.Launch(() =>
        {
            if (!OperatingSystem.IsLinux() || Pictures.Window != null)
                return;
            var mouse = new RealMouse();
            var player = TutorialJourneys.Learner(catches: 2, skipped: false);
            new Newcomer(player).PlayUntil(() => Session == FSMRule.GameFighting_R && Tut_Switch.sm_bTutTension);
            // The newcomer may stop with the pointer down. It is let go first, so that the mouse's
            // press is a new one and not the rest of the old.
            if (Input.PointerHeld)
                player.Release();

            // The server's reply is held back, which keeps the request waiting and its cover up
            // until the journey lets it go.
            NetworkLine.Lose<proto.ReqSigRechargeInfo>(Ostrova.Server.FrameFate.ReplyHeld);
            NetLogin.Send<ResActRechargeInfo?>(new proto.ReqSigRechargeInfo(), _ => { });
            Assert.True(mouse.PlayUntil(() => View_Masks.Instance.IsAddCollider));
            mouse.Press(Reel);
            // The window has taken the press but the reel has not, which shows that the cover lay
            // between them. Otherwise the hold below would prove nothing.
            Assert.True(Input.PointerHeld && !Ctrl.Reel.bReelOnPress);

            NetworkLine.LetHeldRepliesGo();
            Assert.True(mouse.PlayUntil(() => Ctrl.Reel.bReelOnPress, 3), "the held press never reached the reel");
            Assert.Equal(N_P.P, Ctrl.Reel.mouseState);
            mouse.Release();
        });
}
