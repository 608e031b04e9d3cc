namespace Ostrova.Journeys;

/// <summary>
/// What the first levels bring on the water: at five the free level gift, taken under the hand and given once; at six
/// the tour from the first place past the thirty-day sign-in to the next place.
/// </summary>
static class LevelGiftJourneys
{
    const string FirstGift = "lv_05";
    const string GiftReel = "Sr_0003_01";
    const int TourLevel = 6;
    const int FirstPlace = 1;

    [Journey("en", "zh")]
    static void TheLevelFiveGiftIsTakenOnTheWaterAndGivenOnce(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = GoFishing();

            // Entering the water queues the gift, which the welfare hub shows on its level-gift tab.
            player.WaitUntil(() => Panel() != null && player.CanPress(Panel()!.m_ReceiveGift), 30);
            var panel = Panel()!;
            Assert.Equal(LocalizationFishS.Get("Grade_giftbag", 5), panel.m_GiftTitle.Text);
            Assert.True(Tut_Switch.sm_bTutFreeGift);
            // The international edition hints at the advert where the others hold the player's hand over the claim.
            bool google = AndroidPGoogle.IsGoogle();
            Assert.Equal(
                (google, !google),
                (panel.adsGuideOnclick.ActiveInHierarchy, PreStart.Instance.commonMask != null)
            );
            Pictures.Save($"gifts/level-gift-tour-{journey.Language}");
            player.Click(panel.m_ReceiveGift);

            // The reward goes by on its own; the gift shows as taken.
            player.WaitUntil(() => !Tut_Switch.sm_bTutFreeGift && !panel.m_ReceiveGift.isEnabled, 10);
            player.WaitUntil(() => player.CanPress(ViewInner_CommTops.Instance.m_btnBack), 20);

            // The hub's back button ends the queued stage: the fishing panel comes back.
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntil(() => player.CanPress("Menu"), 30);
            Assert.Equal(1, OnServer(context => context.Player.Save.FreeGiftInfo[FirstGift].State));
            Assert.NotNull(ka_UserInfo.Instance.GetProp(GiftReel));
            journey.Remember("gold", OnServer(context => context.Player.Save.Base.Gold));
        });
        journey.Launch(() =>
        {
            var player = GoFishing();
            player.WaitUntil(() => player.CanPress("Menu"), 30);
            player.Wait(5);

            // After the restart the next gift is on offer, none is queued, and the totals are the server's.
            Assert.Equal("lv_10", KaUtil.FreeGift()?.m_ID);
            Assert.Null(Panel());
            Assert.Equal(journey.Recall<int>("gold"), ka_UserInfo.UserData.m_nGold);
            Assert.Equal(journey.Recall<int>("gold"), OnServer(context => context.Player.Save.Base.Gold));
        });
    }

    [Journey("en", "zh")]
    static void AtLevelSixTheTourLeadsPastTheSignInToTheNextPlace(Journey journey) =>
        journey.Launch(() =>
        {
            // One catch short of level six, in the first place, long fished.
            var player = HudStage.GoFishing(
                new()
                {
                    Level = TourLevel - 1,
                    StoryFinished = true,
                    Also = context => context.Player.Save.Base.Exp = context.Tables.listPersionCSV[TourLevel].exp - 1,
                }
            );
            var newcomer = new Newcomer(player);
            newcomer.PlayUntil(() => Tut_Switch.sm_bTutToNextScene);
            Assert.Equal(TourLevel, ka_UserInfo.UserData.m_nLevel);

            // Its lines send the player home; there the sign-in is shown, except in the edition that guides itself.
            bool signInShown = false;
            newcomer.PlayUntil(() =>
            {
                signInShown |= ThirtyDayTabShown();
                return UISceneManager.IsInMain && (signInShown || !Tut_Switch.sm_bTutToNextScene);
            });
            if (AndroidPGoogle.IsGoogle())
            {
                Assert.False(signInShown);
                Assert.Equal(0, Tut_Switch.tutIndex);
                player.WaitUntil(() => !ViewQueue.IsHaveQueue(QueueType.Tutorial), 10);
                return;
            }
            Assert.True(signInShown && Tut_Switch.sm_bTutToNextScene);
            Pictures.Save($"gifts/level-six-tour-sign-in-{journey.Language}");

            // Past the sign-in the hand points at the water, and a place card ends the tour.
            newcomer.PlayUntil(() => !Tut_Switch.sm_bTutToNextScene);
            Assert.False(ViewQueue.IsHaveQueue(QueueType.Tutorial));
            newcomer.PlayUntil(() => UISceneManager.IsInGame && ScenePlace.LastEnterStageIdx != FirstPlace);
        });

    // Before its level the gift's button names the level beside its lock, not under it.
    [Journey("en", "zh")]
    static void TheLockedGiftNamesItsLevelBesideTheLock(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene(
                new()
                {
                    Level = 3,
                    StoryFinished = true,
                    LevelGiftsTaken = false,
                }
            );
            var player = new Player();
            ViewTiny_WelfareMainUImanager.Instance.Show(WelfareRewardUIType.FREE_GIFT);
            player.WaitUntil(() => Panel() is { } shown && shown.m_NotReceiveLbl.Node.ActiveInHierarchy, 10);
            player.Wait(0.5f);
            var panel = Panel()!;
            Pictures.Save("gifts/level-gift-locked");
            Assert.Equal(LocalizationFishS.Get("Grade_receivegift", 5), panel.m_NotReceiveLbl.Text);
            var words = panel.m_NotReceiveLbl.Node;
            var wordsBox = WidgetSpace.Bounds(words, null);
            var lockBox = WidgetSpace.Bounds(panel.m_sprLockBg.Node, null);
            Assert.True(lockBox.Max.X <= wordsBox.Min.X + 2, $"the lock {lockBox} lies on the words {wordsBox}");
        });

    static bool ThirtyDayTabShown() =>
        SingleView<ViewTiny_WelfareMainUImanager>.IsLifeOn(needRunning: true)
        && Node.Roots.SelectMany(root => root.SelfAndDescendants())
            .Any(node => node.Get<NewPlayerSign>() is { } panel && panel.Node.ActiveInHierarchy);

    static Player GoFishing()
    {
        Host.BootWithoutScene(
            new()
            {
                Level = 5,
                StoryFinished = true,
                LevelGiftsTaken = false,
            }
        );
        KaUtil.GoFishing(questMap: 1);
        return new Player();
    }

    static FreeGift1? Panel() =>
        SingleView<ViewTiny_WelfareMainUImanager>.IsLifeOn(needRunning: true)
            ? Node
                .Roots.SelectMany(root => root.SelfAndDescendants())
                .Select(node => node.Get<FreeGift1>())
                .FirstOrDefault(panel => panel != null && panel.Node.ActiveInHierarchy)
            : null;

    static T OnServer<T>(Func<Ostrova.Server.Context, T> read) => Host.Server.Run(AccountX.UID, read);
}
