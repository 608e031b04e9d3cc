namespace Ostrova.Journeys;

/// <summary>The pause menu, the tackle bar and the way out of a fishing scene.</summary>
static class HudJourneys
{
    const string StrongerRod = "Rod_0003_01";

    static FSMRule Session => Ctrl.Session.GetCtrl_R();

    [Journey("en", "zh")]
    static void PausesChangesASettingAndGoesOn(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = PauseAFight();
            float distance = TargetFishing.m_fVirDist;
            player.Click("_MusicOn");
            player.WaitUntil(() => !ka_UserInfo.SetData.m_bBgMusic);
            player.Click("GiveUp");
            player.Click(LocalizationFishS.Get("_Btn_Cancel"));
            player.Wait(1);
            Assert.Equal(distance, TargetFishing.m_fVirDist);

            player.Click("Continue");
            player.WaitUntilGone("ViewTiny_GameSuspended");
            Assert.Equal(1, Time.Scale);
        });
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            Assert.False(ka_UserInfo.SetData.m_bBgMusic);
        });
    }

    [Journey]
    static void GivesUpAndCastsAgain(Journey journey) =>
        journey.Launch(() =>
        {
            var player = PauseAFight();
            player.Click("GiveUp");
            player.Click(LocalizationFishS.Get("_Btn_Sure"));
            player.WaitUntil(() => Session == FSMRule.GameReady_R && player.CanPress("Menu") && player.CanPress("Back"));
            Assert.False(player.Sees("Pause"));
            player.Cast();
            player.WaitForBite();
        });

    [Journey]
    static void EquipsTheBestTackleWithOneKey(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(new() { Level = 6, Items = [(StrongerRod, 4)] });
            player.Click("OneKey");
            player.WaitUntil(() => ka_UserInfo.UserData.m_EquipOn.RodID == StrongerRod);
            Assert.False(player.Sees("OneKey"));
            player.WaitFor($"Slots/{StrongerRod}");
        });
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            Assert.Equal(StrongerRod, ka_UserInfo.UserData.m_EquipOn.RodID);
        });
    }

    [Journey]
    static void LeavesNoHudBehind(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(new() { Level = 6 });
            player.Click("Back");
            player.WaitUntil(() => UISceneManager.IsInMain && UI_InGame.Existing == null && ViewInner_InGame.Existing == null);
            player.Wait(2);
            KaUtil.GoFishing(questMap: 1);
            player.Cast();
            player.WaitForBite();
        });

    [Journey]
    static void RestsTheLureTipByWholeDatesAndMinutes(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene(new());
            var start = new DateTime(2030, 1, 5, 10, 5, 0);
            (TimeSpan Later, int TipsShown, bool IsDue)[] cases =
            [
                (TimeSpan.FromMinutes(29), 1, false),
                (TimeSpan.FromMinutes(65), 1, true),
                (TimeSpan.FromHours(3), 2, false),
                (TimeSpan.FromDays(31), 2, true),
            ];
            foreach (var (later, tipsShown, isDue) in cases)
            {
                ToolTime.SerTimeNewest = start;
                Prefs.SetInt(BaitWindowCtr.Losses.ShownKey, tipsShown - 1);
                CommonHelp.CommonHelpAct_LureTip_FailOpen();
                Prefs.SetInt(BaitWindowCtr.Losses.StreakKey, 3);
                ToolTime.SerTimeNewest = start + later;
                Assert.Equal(isDue, BaitWindowCtr.FailedNum());
            }
        });

    [Journey]
    static void EquipsOnlyWhatThePlayerOwns(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene(new() { Level = 6, Items = [("Bait_0002_01", 5), ("D_Rod_0002_01", 1)] });
            Assert.Equal(0, Send(new proto.ReqEquipItem(args: new() { ["EquipID"] = StrongerRod })).State);
            Assert.Equal(0, Send(new proto.ReqEquipItem(args: new() { ["EquipID"] = "Rod_0002_01" })).State);
            Assert.Equal(0, Send(new proto.ReqEquipLine(args: new() { ["EquipID"] = "Bait_0002_01" })).State);
            Assert.Equal(0, Send(new proto.ReqEquipTrial(args: new() { ["ID"] = "Rod_0001_01", ["IDX"] = "1" })).State);
            Assert.Equal(1, Send(new proto.ReqEquipTrial(args: new() { ["ID"] = "Rod_0001_01", ["IDX"] = "-1" })).State);
            Assert.Equal("Bait_0002_01", Send(new proto.ReqEquipLure(args: new() { ["EquipID"] = "Bait_0002_01" })).EquipOn.LureID);
        });

    static ResEquipItem Send(proto.SPBase request)
    {
        ResEquipItem? answer = null;
        NetLogin.Send<ResEquipItem>(request, reply => answer = reply);
        new Player().WaitUntil(() => answer != null);
        return answer!;
    }

    static Player PauseAFight()
    {
        var player = HudStage.GoFishing(new() { Level = 6 });
        player.Cast();
        player.WaitForBite();
        player.FightFor(0.5f);
        player.Click("Pause");
        player.WaitFor("Continue");
        return player;
    }
}
