using static Ostrova.Game.TargetFishing;

namespace Ostrova.Journeys;

/// <summary>Each gesture of a fight, made with the mouse of a real window. The robot plays the stretches between them.</summary>
static class RealMouseJourneys
{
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
            mouse.Flick(Reel, new(m_bMoveRight ? Reach : -Reach, Slant));
            Assert.True(m_iDragTime == 1 && FightingProcData.fSkillOrDragDamage > 0);

            player.Fight(Calm, until: () => Ctrl.Reel.bReelJerkUpOpen && !m_bJump && FightUtil.fRotRate > 0.6f);
            mouse.Flick(Reel, new(-Slant, Reach));
            Assert.True(mouse.PlayUntil(() => TargetFishing.FishState == FSMRule.StunCycle_R, 1));

            mouse.Click(UI_InGame.Instance.m_btnPause.Node.Position.XY());
            Assert.True(mouse.PlayUntil(() => player.CanPress("Continue")));
            mouse.Click(player.Find("Continue")!.Position.XY());
            Assert.Equal(1, Time.Scale);

            (m_fCurHP, m_fVirDist) = (1, 30);
            player.Fight(Calm, until: () => m_fCurHP <= 0);
            mouse.Press(Reel);
            Assert.True(mouse.PlayUntil(() => Session == FSMRule.GameLanding_R, 30));
            mouse.Release();
        });
}
