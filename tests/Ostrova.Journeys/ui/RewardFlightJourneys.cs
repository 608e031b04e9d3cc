/*
 * Plays three reward animations and checks how each ends: pickups reach their counters, vanish
 * with a closing window, or give way to a callback. The first two journeys count the GoldPosition
 * components left under the UI root, while the third times the callback of a jewel panel.
 */
namespace Ostrova.Journeys;

/// <summary>Rewards that fly to the counters of the top bar.</summary>
static class RewardFlightJourneys
{
    const int Pickups = 6;

    static ViewInner_CommTops TopBar => ViewInner_CommTops.Instance;

    /// <summary>
    /// Inactive pickups count too, so one that is merely hidden still fails the checks for an empty
    /// list.
    /// </summary>
    static List<GoldPosition> Flying => PreStart.Instance.UIRoot.GetAllInChildren<GoldPosition>(includeInactive: true);

    [Journey]
    static void TheGoldAndExperienceOfASoldFishFlyToTheirCounters(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(BookStage.Angler(level: 5));
            player.Cast();
            player.FightUntilLanded();
            player.WaitForChoice();

            // Pickups are gone by the time of the checks, so each step overwrites a pickup's
            // position and the last one stands for its arrival. Keys compare by reference, one
            // entry per pickup.
            var lastSeenAt = new Dictionary<GoldPosition, Vector2>(ReferenceEqualityComparer.Instance);
            Host.Stepped += () => Flying.ForEach(pickup => lastSeenAt[pickup] = pickup.Node.Position.XY());
            int chimes = 0;
            Audio.VoiceStarted += voice =>
                chimes += voice.Volume > 0 && voice.Sound == SoundNames.Load("GetJewelGold") ? 1 : 0;
            player.SellCatch();
            player.Wait(3);

            Assert.Empty(Flying);
            // Six gold and six experience pickups make twelve audible chimes; silent voices are
            // not counted.
            Assert.Equal(2 * Pickups, chimes);
            Assert.Equal((Pickups, Pickups), (ArrivalsAt(TopBar.currGold), ArrivalsAt(TopBar.m_ExpValue)));
            Assert.Equal(
                $"{ka_UserInfo.UserData.m_nGold}",
                player.TextOf(TopBar.currGold.m_lblContent!).Replace(",", "")
            );

            int ArrivalsAt(RoleValue counter) =>
                lastSeenAt.Values.Count(place =>
                    Vector2.Distance(place, counter.m_tmParticlePoint!.Position.XY()) < 10
                );
        });

    [Journey]
    static void AWindowThatClosesUnderItsPickupsKeepsNone(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene(new());
            var player = new Player();
            TopBar.TryIn(1, TopInMode.With_Head);
            var popup = SingleView<ViewTiny_Introduce>.Instance;
            popup.Show();
            player.Wait(1);

            KaUtil.PlayCurrencyAnim(popup.mPanel.Node, Pickups, ItemIds.Gold);
            // Leaves the window a quarter of a second after the pickups start.
            player.Wait(0.25f);
            player.Back();
            player.Wait(2);
            Assert.Empty(Flying);
        });

    [Journey]
    static void AJewelPanelCallsBackAsItsCountRisesAndThenGoes(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene(new());
            var player = new Player();
            // Zero means not called yet, so the wait below ends once the callback stores the
            // elapsed time.
            var (start, calledAfter) = (Time.Now, 0f);
            GetRewardAnim.ShowRewardAnitmation(
                12345,
                RewardType_.Jewel,
                RewardSource.JewelStore,
                ItemIds.Jewel,
                () => calledAfter = Time.Now - start
            );

            player.WaitUntil(() => calledAfter > 0);
            Assert.InRange(calledAfter, 2.5f, 2.62f);
            Assert.True(player.SeesText("12,345"));
            player.WaitUntil(() => GiveGiftAnim.anim_all == null, seconds: 1.2f);
        });
}
