using Context = Ostrova.Server.Context;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Journeys;

/// <summary>Casting and fighting with the pointer alone.</summary>
static class FightJourneys
{
    static SaveData_User Profile => ka_UserInfo.UserData;

    [Journey]
    static void AnAnglerOfOrdinaryReflexesLandsAFish(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing();
            Pictures.Save("fight-ready");
            player.Cast();
            player.Fight(new(Reaction: 0.2f), until: () => m_iFightTime > 200);
            Pictures.Save("fight");
            player.FightUntilLanded(reaction: 0.2f);

            Assert.InRange(m_iPressTime, 1, m_iFightTime);
            Assert.True(m_fCurHP < m_fHP && m_fFishingDamage > 0);
        });

    [Journey]
    static void ASlackLineLosesTheFish(Journey journey) => journey.Launch(() => Lose(Angling.Idle, LineBreak.PullLow));

    [Journey]
    static void NeverLettingGoSnapsTheLine(Journey journey) => journey.Launch(() => Lose(Angling.Greedy, LineBreak.PullHigh));

    [Journey]
    static void AFishThatTakesAllTheLineIsLost(Journey journey) =>
        journey.Launch(() => Lose(Angling.Idle, LineBreak.BeyondLineLen, () => m_fMaxDist = m_fVirDist + 0.5f));

    [Journey]
    static void FlicksMakeADragAndAStun(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HookAStrongFish();
            var reel = GameReelUICtrl.Instance;
            var calm = new Angling(UsesSkills: false);

            player.Fight(calm, until: () => reel.bReelJerkLROpen);
            Pictures.Save("fight-drag");
            double before = m_fCurHP;
            player.FlickAside();
            Assert.Equal(1, m_iDragTime);
            Assert.True(FightingProcData.fSkillOrDragDamage > 0 && m_fCurHP < before);

            player.Fight(calm, until: () => reel.bReelJerkUpOpen && !m_bJump);
            Pictures.Save("fight-stun");
            player.FlickToStun();
            player.WaitUntil(() => TargetFishing.FishState == FSMRule.StunCycle_R, 2);
            Assert.Equal(1, m_iAngerUseTime);
        });

    [Journey]
    static void TheGateRefusesWithoutEnergy(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing();
            ka_UserInfo.Instance.SetTotal(ItemIds.Energy, 0, "test");
            player.FlickToCast();
            player.WaitFor(LocalizationFishS.Get("_Energy_NotEnough"));
            Assert.Equal(FSMRule.GameReady_R, Ctrl.Session.GetCtrl_R());
        });

    [Journey]
    static void AnExpiredSkinCostsOneFlick(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing(context =>
            {
                var rod = context.Inventory.Find(ItemIds.StarterRod)!;
                rod.Skin = 2;
                context.Player.Save.EquipSkin[rod.ID] = [new() { Skin = ItemIds.Skin(rod.ID, 2), EndT = DateText.Write(context.Now.AddHours(-1)) }];
            });
            int casts = Profile.m_nCastingCnt;

            player.FlickToCast();
            player.WaitFor(LocalizationFishS.Get("_Skin_Expired"));
            Assert.Equal(casts, Profile.m_nCastingCnt);
            player.Cast();
            Assert.Equal(casts + 1, Profile.m_nCastingCnt);
        });

    [Journey]
    static void TheAutoPlayRobotFishesByItself(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing();
            int catches = Profile.m_nCatchCnt;
            AutoRobotCtrl.Switch_ConFight = true;
            // The robot leaves the photo of a new species for a person to confirm.
            ka_UserInfo.SetData.m_bCameraShoot = false;
            player.WaitUntil(() => Profile.m_nCatchCnt >= catches + 2, 240);
        });

    static void Lose(Angling angling, LineBreak why, Action? atTheBite = null)
    {
        var player = HookAStrongFish();
        atTheBite?.Invoke();
        player.Fight(angling);
        Assert.Equal((FSMRule.GameDefeat_R, why), (Ctrl.Session.GetCtrl_R(), m_lastLineBreakWhy));
        player.Wait(3);
    }

    /// <summary>One that neither tires nor comes in before the journey has made its point.</summary>
    static Player HookAStrongFish()
    {
        var player = GoFishing();
        player.Cast();
        player.WaitForBite();
        player.WaitUntil(() => m_iVirDist);
        m_fCurHP = m_fHP *= 100;
        (m_fVirDist, m_fMaxDist) = (2000, 100000);
        return player;
    }

    static Player GoFishing(Action<Context>? also = null)
    {
        Host.BootWithoutScene(new() { Level = 20, Also = Prepare });
        var player = new Player();
        KaUtil.GoFishing(1, isLoadingScene: false);
        player.WaitUntil(() => GameReelUICtrl.Instance != null && player.CanPress(GameReelUICtrl.Instance.sprReelIcon), 30);
        return player;

        void Prepare(Context context)
        {
            context.Player.Save.PlayData.CatchCnt = 30;
            context.Player.Save.Quest.ID = "Q01012";
            also?.Invoke(context);
        }
    }
}
