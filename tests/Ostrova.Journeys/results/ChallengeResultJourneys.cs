/*
 * Plays a hero fight and an equipment challenge to their ends and checks the rewards and the way
 * home. Boot prepares one save that admits both kinds; MeetTheDragon and LandTheChallengeFish
 * build on it, enter their scene and hook the fish through Hook. The journeys finish with
 * WaitUntilHome, and the rewards are then compared between the client's live data and the server's
 * save.
 */
namespace Ostrova.Journeys;

/// <summary>The ends of the two challenges, each of which leads home.</summary>
static class ChallengeResultJourneys
{
    static SaveData_User Profile => ka_UserInfo.UserData;

    static ResFishing Bite => ka_UserInfo.m_latestFishRes;

    [Journey("en", "zh")]
    static void ABeatenHeroPaysOnce(Journey journey) =>
        journey.Launch(() =>
        {
            var player = MeetTheDragon();
            int gold = Profile.m_nGold;
            // With one point of health left, the fight is won quickly.
            TargetFishing.m_fCurHP = 1;
            player.Fight(new());
            player.WaitUntil(() => player.CanPress("btnClaim"), 30);
            player.Wait(1);
            Pictures.Save("hero-won");
            player.Click("btnClaim");
            WaitUntilHome(player);

            // The sum is exact, so a reward paid twice fails here. The second check compares gold
            // and experience with the server's save, which a reward shown by the client alone
            // would not reach.
            Assert.Equal(gold + Bite.RewardGold, Profile.m_nGold);
            Assert.Equal(
                (Profile.m_nGold, Profile.m_iExp),
                Host.Server.Run(AccountX.UID, context => (context.Player.Save.Base.Gold, context.Player.Save.Base.Exp))
            );
        });

    [Journey]
    static void ALossToAHeroLeavesInputFree(Journey journey) =>
        journey.Launch(() =>
        {
            var player = MeetTheDragon();
            // This way of angling is expected to lose the fight; the journey then passes once
            // WaitUntilHome sees the input unlocked.
            player.Fight(Angling.Greedy);
            WaitUntilHome(player);
        });

    [Journey]
    static void AnEquipmentChallengePaysItsFragments(Journey journey) =>
        journey.Launch(() =>
        {
            var player = LandTheChallengeFish();
            player.WaitUntil(() => player.Sees("challengePassed"), 15);
            player.Wait(0.8f);
            Pictures.Save("challenge-won");
            player.Wait(1);
            player.Click(ViewTiny_MainQuestReward.Instance.m_Receive);
            WaitUntilHome(player);

            foreach (var drop in Bite.DropEquip)
            {
                // The count is looked up under the ID that the server returns, which need not be
                // the ID of the drop: fragments may be counted on another item.
                var onServer = Host.Server.Run(AccountX.UID, context => context.Inventory.Total(drop.ID));
                Assert.Equal(onServer.Count, Profile.m_listProp.Find(item => item.ID == onServer.ID)!.Count);
            }
        });

    [Journey]
    static void AChallengeWithoutADropLeadsHomeAndTakesItsLateReply(Journey journey) =>
        journey.Launch(() =>
        {
            var player = LandTheChallengeFish();
            // The drop is removed after the landing, so the client has no reward to present. The
            // delay also starts here, which lets the cast and the fight run at full speed and
            // holds back what is sent afterwards.
            Bite.DropEquip = [];
            NetworkLine.Delay = 4;
            WaitUntilHome(player);
            // Waited for after the arrival, because the way home must not depend on the reply.
            player.WaitUntil(() => Profile.m_nChaTime == 1);
            Assert.Equal(2, Profile.m_nOcean);
        });

    static Player LandTheChallengeFish()
    {
        var player = Boot();
        var challenge = ka_GameData.Tables.m_listEquipChallenge[0];
        // Admission comes before the scene is entered, or the server would not serve the cast that
        // Hook makes.
        Admit(challenge);
        ka_EquipChallenge.Enter(challenge);
        KaUtil.GoFishing(challenge.MapIndex);
        Hook(player);
        player.WaitUntil(() => TargetFishing.m_iVirDist);
        TargetFishing.m_fCurHP = 1;
        player.FightUntilLanded();
        return player;
    }

    // The server serves a challenge's cast only to a player that it has admitted, as the challenge list's button asks.
    static void Admit(ka_EquipChallengeData challenge)
    {
        ResGoEqpCha? admission = null;
        var request = new proto.ReqVerifyEqpCha(
            new() { ["diff"] = $"{challenge.DifficultyType}", ["type"] = $"{challenge.ChallengeType}" }
        );
        NetLogin.Send<ResGoEqpCha>(request, reply => admission = reply);
        // StepUntil tells whether the reply came at all; its state is read only if it did.
        Assert.True(Host.StepUntil(() => admission != null) && admission!.State == (int)ChallengeAdmission.Admitted);
    }

    static Player MeetTheDragon()
    {
        var player = Boot();
        KaUtil.GoFishing(questMap: 8, isActHero: true, sceneName: "ActHero_01");
        Hook(player);
        // The hero's health may be changed by the caller as soon as this returns, so the fight has
        // to be running by then.
        player.WaitUntil(() => Ctrl.Session.GetCtrl_R() == FSMRule.GameFighting_R, 30);
        return player;
    }

    static void Hook(Player player)
    {
        // The reel does not exist until the fishing scene is up, hence the null check before
        // asking whether it can be pressed.
        player.WaitUntil(
            () => GameReelUICtrl.Instance != null && player.CanPress(GameReelUICtrl.Instance.sprReelIcon),
            30
        );
        player.Cast();
        player.WaitForBite();
    }

    /// <summary>
    /// Reaching the main scene is not enough: a mask that stays locked would leave the player
    /// without input.
    /// </summary>
    static void WaitUntilHome(Player player) =>
        player.WaitUntil(() => UISceneManager.IsInMain && !View_Masks.IsLock, 40);

    static Player Boot()
    {
        Host.BootWithoutScene(
            new()
            {
                Level = 30,
                Also = context =>
                {
                    var save = context.Player.Save;
                    (save.PlayData.CatchCnt, save.Quest.ID, save.SettingInfo.LCID) = (30, "Q01012", 110100);
                    (save.PlayData.ActHeroType, save.AHTime.AHLevel, save.PlayData.MaxPlaceIdx) = (1, 1, 8);
                    // The hero fight is admitted directly in the server's state, while equipment
                    // challenges ask for it through Admit.
                    context.Player.State<Ostrova.Server.HeroEntry>().Admitted = 1;
                },
            }
        );
        return new();
    }
}
