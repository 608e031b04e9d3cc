/*
 * Tells two stories over two launches each, the second launch checking what the first left behind.
 * The levelling journey has the server grant experience, hands the same reward to the client,
 * works through the queued windows and passes its final totals on through the journey. The region
 * journey passes nothing on, and looks for its choice in the reopened picker and in the settings.
 * Every launch logs in through ProfileStage before it touches a window.
 */
using Ostrova.Server;

namespace Ostrova.Journeys;

/// <summary>Levelling up and choosing a region, and finding both again after a restart.</summary>
static class ProfileJourneys
{
    const string Confirm = "_Btn_Sure";

    static SaveData_User Profile => ka_UserInfo.UserData;

    [Journey("en", "zh")]
    static void AJumpOfThreeLevelsGivesEachBonusOnce(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = StartWithPopupQueue();
            // The client is handed what the server's grant returned, so both sides count the same
            // experience. One point past the minimum for level 4 carries the player through levels
            // 2, 3 and 4 in one step.
            var reward = Host.Server.Run(
                AccountX.UID,
                context => context.Inventory.Grant(ItemIds.Exp, ka_GameData.GetMinExp(4) + 1)
            );
            ka_UserInfo.Instance.AddItems(reward.Given, isReplace: false, "test");

            WaitForLevel(player, 2);
            // Past the input lock of its opening, but before its button shows.
            player.Wait(0.4f);
            player.Back();
            // The second level opens the aquarium, whose card comes between the level windows.
            player.WaitFor("Screen");
            player.Wait(3);
            player.Click("Screen");
            WaitForLevel(player, 3);
            player.Click(Confirm);
            WaitForLevel(player, 4);
            player.Click(Confirm);

            // One bonus for each of levels 2, 3 and 4: were a bonus 10 jewels, this would be the
            // starting jewels plus 30.
            int jewels = NewPlayers.StartJewels + 3 * LevelRewards.Jewels;
            player.Wait(3);
            // The card of what the level opens has turned, so one touch takes it away.
            player.Click("Screen");
            player.WaitUntil(() =>
                !ViewQueue.IsHaveQueue(QueueType.LevelUp) && !ViewQueue.IsHaveQueue(QueueType.OpenFunc)
            );
            player.WaitUntil(() => player.SeesText($"{jewels}"));
            journey.Remember("totals", Totals());
        });
        journey.Launch(() =>
        {
            ProfileStage.LogIn();
            Assert.Equal(journey.Recall<string>("totals"), Totals());
        });
    }

    [Journey("en", "zh")]
    static void TheChosenRegionIsKept(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = OpenRegionPicker();
            // This confirmation is cancelled below, which brings the picker back for the real
            // choice.
            player.Click(Confirm);
            player.WaitUntilGone("btnProvince");
            player.Click("_Btn_Cancel");
            player.Click("btnProvince");
            player.Click("广东省");
            player.Click("btnCity");
            player.Click("深圳市");
            player.Click(Confirm);
            player.WaitUntilGone("btnProvince");
            player.Click(Confirm);
            player.WaitUntilGone(Confirm);
        });
        journey.Launch(() =>
        {
            var player = OpenRegionPicker();
            player.WaitUntil(() => player.Sees("广东省") && player.Sees("深圳市"));
            Assert.Equal(ka_GameData.Tables.dicPAndC_CToE["深圳市"] * Regions.LcidFactor, ka_UserInfo.SetData.m_iLCID);
        });
    }

    static string Totals() =>
        $"level {Profile.m_nLevel}, {Profile.m_iExp} exp, {Profile.m_nCash} jewels, {Profile.m_nEnergy} energy";

    /// <summary>
    /// Polled between windows too, when there may be no instance yet, hence the null test before
    /// the level is read.
    /// </summary>
    static void WaitForLevel(Dev.Player player, int level) =>
        player.WaitUntil(() =>
            ViewTiny_LevelUPError.Instance != null && ViewTiny_LevelUPError.Instance.m_level == level
        );

    static Dev.Player StartWithPopupQueue()
    {
        ProfileStage.LogIn();
        var queue = ViewEffectCtrl.Instance.Node.Get<ViewQueue>()!;
        // The queue moves on with the host's steps, so queued windows can follow one another while
        // the player waits.
        Host.Stepped += queue.UpdateIt;
        return new();
    }

    static Dev.Player OpenRegionPicker()
    {
        ProfileStage.LogIn();
        SingleView<ViewTiny_RegionSelection>.Instance.Init();
        return new();
    }
}
