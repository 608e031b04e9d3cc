/*
 * Follows the bag's "ways" buttons, from home and from the water, and checks that they open the
 * right book, list or place. TakeWay goes through the bag to one such button and returns once the
 * bag has gone; the journey then waits for the target and closes it, since the next call needs the
 * bag button within reach again. The third journey starts from the popup of a fragment's sources
 * instead, and goes where the second source points.
 */
namespace Ostrova.Journeys;

static partial class BagJourneys
{
    [Journey]
    static void LeadsFromHomeToTheBookTheChallengesAndTheDailies(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = 30, StoryFinished = true });
            var player = new Player();
            player.ArriveHome();
            TakeWay(player, UI_HouseMenu.Instance.m_btnBag1, "GetRoad_09");
            player.WaitFor("ViewTiny_FishBook");
            player.Wait(2);
            player.CloseBook();

            TakeWay(player, UI_HouseMenu.Instance.m_btnBag1, "GetRoad_05");
            player.WaitFor("ViewTiny_ListChallenge");
            player.Click("TopBar/Back");

            TakeWay(player, UI_HouseMenu.Instance.m_btnBag1, "GetRoad_04");
            player.WaitUntil(() => player.CanPress("Menu"), 30);
            // A profile whose MaxPlaceIdx is still 0 is expected at stage 1.
            Assert.Equal(Math.Max(Profile.MaxPlaceIdx, 1), ScenePlace.LastEnterStageIdx);
        });

    [Journey]
    static void LeadsFromTheWaterAndBackToIt(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(new() { Level = 20, StoryFinished = true });
            var hud = ViewInner_InGame.Instance;
            // No view is awaited after this way: the next call presses the same bag button, so the
            // HUD must still be there.
            TakeWay(player, hud.m_equipArr[0], "GetRoad_11");
            TakeWay(player, hud.m_equipArr[0], "GetRoad_09");
            player.WaitFor("ViewTiny_FishBook");
            player.Wait(2);
            player.CloseBook();
            TakeWay(player, hud.m_equipArr[0], "GetRoad_05");
            player.WaitFor("ViewTiny_ListChallenge");
            player.Click("TopBar/Back");

            player.Cast();
            player.WaitForBite();
            // The HUD was taken before the first way, so it is alive only if no way has loaded the
            // place again.
            Assert.True(hud.IsAlive, "The place was entered anew.");
        });

    [Journey]
    static void GoesWhereAFragmentDrops(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = 12, StoryFinished = true });
            var player = new Player();
            player.ArriveHome();
            var sources = ViewTiny_DebrisGetChannel.Instance;
            sources.Show(StoreItem.CreateStoreItemData("D_Rod_0011_01")!);
            // The texts agree with a tenth of the gain, rounded half to even: 0.5 becomes 0 and
            // shows nothing, 1.5 becomes 2, and -2.5 becomes -2.
            foreach (var (gain, shown) in new[] { (5, ""), (15, "2"), (-25, "-2") })
            {
                sources.SetDamageAdd(100, 100 + gain);
                Assert.Equal(shown, sources.m_AddDamage.PlainText);
            }

            Assert.Equal(2, sources.m_ViewItemPath.Count);
            // The popup is as high as its two sources, which stand still.
            var (frame, last) = (
                sources.mGo.Find("Panel/frame")!.Get<Widget>()!,
                sources.m_ViewItemPath[^1].Node.Find("bg")!.Get<Widget>()!
            );
            Assert.InRange(last.ScreenArea.Bottom - frame.ScreenArea.Bottom, 0, 60);
            Assert.True(sources.mGo.GetInChildren<ScrollView>()!.ContentFits);
            player.Click(sources.m_ViewItemPath[1]);
            player.WaitUntil(() => player.CanPress("Menu"), 30);
            Assert.Equal(WaterTypes.Lake, MapSInfo.CurPlace.m_strWaterType);
        });

    /// <summary>
    /// The bag button differs between home and water, so the caller passes it in. Waiting for the
    /// bag to go keeps the caller's next press from landing on it.
    /// </summary>
    static void TakeWay(Player player, Component bagButton, string way)
    {
        player.Click(bagButton);
        player.Click($"RodOcean/{Lance}");
        player.Click("Compare");
        player.Click("CurrentEquip/Ways");
        player.Click(way);
        player.WaitUntilGone("ViewTiny_NewBag");
    }
}
