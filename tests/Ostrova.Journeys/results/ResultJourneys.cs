/*
 * Plays what can follow a fight, from the choice between selling and keeping to losses, retries,
 * drops, the shark and interrupted scenes. GoFishing prepares the angler, and the journeys then
 * cast, fight and act on the windows, often changing the bite or the network's delay in between to
 * force a case. Client state is shared and live: Bite moves on with a new cast, and
 * NetworkLine.Delay holds until it is set again. Many journeys run inside PlayAndRestart, which
 * compares the client's standing before a restart with what the server gives back after it.
 */
using Ostrova.Server;
using static Ostrova.Game.FishStampType;
using Context = Ostrova.Server.Context;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>What follows a fight: selling, keeping, losing, and the shark.</summary>
static class ResultJourneys
{
    /// <summary>
    /// These are the values for ka_UserInfo.AorBSuccessUI, which chooses the window that offers the
    /// choice. It has to be set before that window opens.
    /// </summary>
    const int WindowA = 0;
    const int WindowB = 1;
    /// <summary>
    /// The balance that GoFishing puts into the save; journeys that buy a retry expect this amount
    /// less the fish's RetryJewel.
    /// </summary>
    const int Jewels = 50;
    /// <summary>
    /// GrantRobotTackle also looks up the robot's row by this level, so the tackle granted fits the
    /// angler.
    /// </summary>
    const int Level = 20;

    /// <summary>Without one, the Chinese edition asks for it first.</summary>
    const int Region = 110100;

    static SaveData_User Profile => ka_UserInfo.UserData;

    /// <summary>
    /// Read anew at each use, so after another cast it gives another fish. A journey that needs an
    /// earlier fish keeps it in a local first, as with lost and sold.
    /// </summary>
    static ResFishing Bite => ka_UserInfo.m_latestFishRes;

    /// <summary>Everything that a catch changes, as the client has it.</summary>
    static string Standing =>
        $"{Profile.m_nGold} gold, {Profile.m_nCash} jewels, {Profile.m_iExp} exp, {Profile.m_nCatchCnt} catches, "
        + string.Concat(Profile.m_listRecord.Select(record => $"{record.ID} {record.Weight} x{record.Catches}, "))
        + string.Concat(
            ka_UserInfo.AquaData.GetLatestFishInfoList.Select(fish =>
                $"kept {fish.m_strFishID} {fish.m_iGoldFish} {fish.m_strStartDate}, "
            )
        )
        + string.Concat(Profile.m_listProp.OrderBy(item => item.ID).Select(item => $"{item.ID} {item.Count}, "));

    [Journey("en", "zh")]
    static void SellsAndKeepsInWindowA(Journey journey) => SellAndKeep(journey, WindowA);

    [Journey("en", "zh")]
    static void SellsAndKeepsInWindowB(Journey journey) => SellAndKeep(journey, WindowB);

    [Journey("en", "zh")]
    static void LosesAFishAndRetriesIt(Journey journey) =>
        PlayAndRestart(
            journey,
            () =>
            {
                var player = GoFishing();
                player.Cast();
                player.Fight(Angling.Idle);
                var lost = Bite;
                player.WaitUntil(() => player.CanPress("btnAgain"), 15);
                player.Click("btnNextTip");
                Pictures.Save($"lost-{LangS.eLan}");
                player.Click("btnAgain");
                player.FightUntilLanded();
                player.SellCatch();
                // A retry brings back the same fish under the same FID and takes its price once.
                Assert.Equal((lost.FID, Jewels - lost.RetryJewel), (Bite.FID, Profile.m_nCash));

                player.Cast();
                player.Fight(Angling.Idle);
                player.WaitUntil(() => player.CanPress("btnQuit"), 15);
                player.Click("btnQuit");
                player.Cast();
                player.WaitForBite();
                // If the lost fish had FID 7, its retry kept 7, the fish given up after it had 8,
                // and this one has 9. A retry that drew a new number would show here.
                Assert.Equal(lost.FID + 2, Bite.FID);
            }
        );

    // A window opened during the countdown, as the bag that a story opens is, holds the fight back until it closes, and
    // must then not offer the HUD's windows under the fight.
    [Journey]
    static void ABoughtRetryKeepsTheHudAwayUntilTheFight(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing();
            RetryUnderTheBag(player, seconds: 8);
            // Looks for a whole second after the bag has closed, because a single glance could
            // miss a menu that appears a moment later.
            Assert.False(player.TryWaitUntil(() => player.CanPress("FunctionList/Menu"), 1));
            player.WaitForBite();
            Assert.False(player.CanPress(ViewInner_CommTops.Instance.m_btnBack));
            player.FightUntilLanded();
            player.SellCatch();
        });

    // The bag that closes over the countdown readies the rig again: the fish must still be hooked in the water, or it
    // fights in the air, and a jump from there never comes down.
    [Journey]
    static void AFishHookedAgainAfterABagJumpsFromTheWater(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing();
            RetryUnderTheBag(player, seconds: 5);
            player.WaitUntil(() => Ctrl.Fish.GetCtrl_R() == FSMRule.FishFighting_R, 15);
            // The water's surface is at height 0, so the test sets an upper limit and leaves the
            // depth open.
            Assert.InRange(Ctrl.Fish.GetLureDummyPosition().Y, float.NegativeInfinity, 0);
            // The jump is made certain, so that the fight below reaches it without depending on
            // chance.
            TargetFishing.m_nJumpOdds = FishSetUp.CertainJump;
            player.Fight(new(), until: () => Ctrl.Fish.GetCtrl_R() == FSMRule.FishJumping_R);
            Assert.Equal(FSMRule.FishJumping_R, Ctrl.Fish.GetCtrl_R());
            // The jump must also end: a fish that stayed in the air could not be landed from here.
            player.FightUntilLanded();
            player.SellCatch();
        });

    // The bag readies the rig as it closes. Over a bought retry the lure must then be thrown again, or the countdown ends
    // with the fish hooked at the rod's tip, and it is fought beside the boat.
    [Journey]
    static void ABagClosedOverARetryThrowsTheLureBackIntoTheWater(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing();
            player.Cast();
            player.Fight(Angling.Idle);
            player.WaitUntil(() => player.CanPress("btnBag"), 15);
            // The bag is first opened and closed over the loss window, before the retry is bought,
            // and a second time during the countdown.
            player.Click("btnBag");
            player.Click("ViewTiny_NewBag/Close");
            player.WaitUntilGone(nameof(ViewTiny_NewBag));
            player.Click("btnAgain");
            // The lure has to be in the water before the bag opens again. Only then does closing
            // the bag undo a throw that was already made, which is the case under test.
            player.WaitUntil(() => Ctrl.Lure.GetCtrl_R() == FSMRule.LureWait_R, 10);
            UI_InGame.Instance.JudgeInGameAction(InGameActionEntry.EntryBag);
            player.Click("ViewTiny_NewBag/Close");
            player.WaitUntil(() => Ctrl.Session.GetCtrl_R() == FSMRule.GameHook_R, 15);
            // Checked at the moment the countdown has ended and the fish is hooked, before the
            // fight can move the lure.
            Assert.InRange(Ctrl.Lure.Node.Position.Y, float.NegativeInfinity, 0);
            player.FightUntilLanded();
            player.SellCatch();
        });

    // A way to another place while the keeping is on its way takes the window: the next catch must still be chosen.
    [Journey]
    static void AChoiceCutShortByASceneChangeLeavesTheNextCatchItsButtons(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing();
            ka_UserInfo.AorBSuccessUI = WindowB;
            Land(player);
            // Three seconds keep the answer to the keep outstanding while GoFishing takes the
            // scene away. The delay returns to 0 straight afterwards, so the new scene's own
            // requests are not held up.
            NetworkLine.Delay = 3;
            player.Click("btnKeep");
            KaUtil.GoFishing(questMap: 1);
            NetworkLine.Delay = 0;
            player.WaitUntil(() => player.CanPress("Menu"), 30);
            player.Wait(2);
            Land(player);
            // Selling needs the buttons of the new window, so this fails if the interrupted choice
            // left them blocked.
            player.SellCatch();
        });

    [Journey]
    static void TheSharkLeavesOnlyExperience(Journey journey) =>
        PlayAndRestart(
            journey,
            () =>
            {
                // With 13 catches in the save, the next one is the shark. The other shark journeys
                // start from the same count.
                var player = GoFishing(catches: 13);
                var (gold, exp) = (Profile.m_nGold, Profile.m_iExp);
                player.Cast();
                player.FightUntilLanded();
                player.WaitUntil(() => ShakeCtrl.isPay);
                Pictures.Save("shark");
                // The count rises when the server's result has been taken in, so gold and
                // experience are compared after it. The save starts without records, hence 0 shows
                // that the shark left none.
                player.WaitUntil(() => Profile.m_nCatchCnt == 14);
                Assert.Equal(
                    (gold, exp + Bite.RewardExp, 0),
                    (Profile.m_nGold, Profile.m_iExp, Profile.m_listRecord.Count)
                );
                player.Wait(2);
                Pictures.Save("shark-gone");
                // A last cast shows that the shark has given the input back.
                player.Cast();
            }
        );

    [Journey]
    static void ARefusedSaleAndAFullTankLeaveTheChoiceOpen(Journey journey) =>
        PlayAndRestart(
            journey,
            () =>
            {
                var player = GoFishing();
                NetworkLine.Delay = 0.5f;
                Land(player);
                // Filled between the landing and the choice, so that the cast still went through
                // and the keep finds no room.
                FillTankOnBothSides();
                player.Click("btnKeep");
                player.WaitUntil(() => player.CanPress(ViewTiny_BuyofAqua.Instance.btnClose));
                player.Click(ViewTiny_BuyofAqua.Instance.btnClose);
                player.Wait(1);
                // After the offer of another tank is declined, keeping is closed for this fish
                // while selling stays open.
                Assert.False(Ctrl.SuccessWindow.m_btnPutInAqua.isEnabled);

                // A shifted FID makes the sale name a fish that the server does not hold, so it is
                // refused and a prompt appears. The number is put back before SellCatch, whose
                // sale must then succeed with the same window still open.
                Bite.FID++;
                player.Click("btnSell");
                DismissPrompt(player);
                Bite.FID--;
                player.SellCatch();
            }
        );

    [Journey]
    static void ADroppedFragmentIsHandedOverBeforeTheChoice(Journey journey) =>
        PlayAndRestart(
            journey,
            () =>
            {
                var player = GoFishing();
                player.Cast();
                player.WaitForBite();
                // The fragment can be added only after the bite, when the server has a fish to put
                // it on, and must be there before the landing is reported.
                GiveTheBiteAFragment();
                player.FightUntilLanded();
                player.SellCatch();
                Assert.Equal(1, Fragments);
            }
        );

    // A quest's way to another place, taken while the fish is lifted, leaves no window to show the catch. The book and
    // the bag must still get what the server gave, whether the report is answered before the scene goes or after.
    [Journey]
    static void ALandingCutShortByAQuestsWayStillReachesTheBookAndTheBag(Journey journey) =>
        PlayAndRestart(
            journey,
            () =>
            {
                var player = GoFishing();
                // The first round lets the client take the answer before the scene goes; the
                // second holds the answer back for three seconds so that it arrives after the
                // change.
                foreach (var answeredLate in (bool[])[false, true])
                {
                    int catches = Profile.m_nCatchCnt;
                    player.Cast();
                    player.WaitForBite();
                    GiveTheBiteAFragment();
                    player.FightUntilLanded();
                    NetworkLine.Delay = answeredLate ? 3 : 0;
                    // The server has taken the landing here, but that says nothing about the
                    // client. In the first round the catch count is therefore awaited as well.
                    player.WaitUntil(() => StageOnTheServer == CastStage.Landed);
                    if (!answeredLate)
                        player.WaitUntil(() => Profile.m_nCatchCnt > catches);
                    KaUtil.GoFishing(questMap: 1);
                    NetworkLine.Delay = 0;
                    player.WaitUntil(() => player.CanPress("Menu"), 30);
                    player.Wait(2);
                    // The catches are counted afresh in each round, whereas the fragments add up:
                    // 1 after the first round and 2 after the second.
                    Assert.Equal((catches + 1, answeredLate ? 2 : 1), (Profile.m_nCatchCnt, Fragments));
                }

                // A fish left in hand would be sold at the next start: this one is sold now.
                Land(player);
                player.SellCatch();
                // The fish sold last was given no fragment, so the count stays at 2.
                Assert.Equal(2, Fragments);
            }
        );

    // The auto-play robot sells as soon as the fish hangs, before the window could show what dropped.
    [Journey]
    static void TheRobotsQuickSaleKeepsTheDrop(Journey journey) =>
        PlayAndRestart(
            journey,
            () =>
            {
                var player = GoFishing(also: GrantRobotTackle);
                ka_UserInfo.SetData.m_bCameraShoot = false;
                // The rise in gold is the sign that the robot has sold its fish.
                int gold = Profile.m_nGold;
                AutoRobotCtrl.Switch_ConFight = true;
                player.WaitForBite();
                GiveTheBiteAFragment();
                player.WaitUntil(() => Profile.m_nGold > gold, 120);
                AutoRobotCtrl.Switch_ConFight = false;
                // Switching the robot off does not end what it has begun, so the journey waits for
                // the ready state before the standing is taken.
                player.WaitUntil(() => Ctrl.Session.GetCtrl_R() == FSMRule.GameReady_R, 30);
                Assert.Equal(1, Fragments);
            }
        );

    // The twelfth catch is one whose finishing step points a blocking hand at the keep button.
    [Journey]
    static void AQuickSaleOfAPlainFishOpensNoLesson(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing(catches: 11);
            ka_UserInfo.AorBSuccessUI = WindowA;
            player.Cast();
            player.FightUntilLanded();
            // These changes come after the landing and before the sale, while the stamps are not
            // yet chosen. Clearing the four flags and adding a record of equal weight leaves
            // nothing to stamp: a catch that only equals the record is no new one.
            TargetFishing.m_bNew = TargetFishing.m_bBig = TargetFishing.m_bSpecial = TargetFishing.m_bBoss = false;
            Profile.m_listRecord.Add(
                new()
                {
                    ID = Bite.ID,
                    Grade = Bite.Grade,
                    Weight = Bite.Weight,
                }
            );
            player.SellCatch();

            Assert.Empty(Ctrl.SuccessWindow.stampNormalList);
            // No mask may remain, since the lesson's hand would block the input after the sale.
            Assert.True(PreStart.Instance.commonMask == null);
        });

    [Journey]
    static void TheGatewayCarriesALossARetryAndAKeep(Journey journey) =>
        PlayAndRestart(
            journey,
            () =>
            {
                var player = GoFishing();
                // Switched after the start, so the player has entered the game over the usual
                // connection and only the fishing that follows goes the other way.
                NetLogin.IsTcp = false;
                player.Cast();
                player.Fight(Angling.Idle);
                player.WaitUntil(() => player.CanPress("btnAgain"), 15);
                player.Click("btnAgain");
                player.FightUntilLanded();
                player.KeepCatch();
                // Bite is still the fish that was bought back, because nothing has been cast
                // since.
                Assert.Equal(Jewels - Bite.RetryJewel, Profile.m_nCash);
            }
        );

    [Journey]
    static void ALostReportOfTheSharkIsSentAgain(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing(catches: 13);
            // Set before the cast, so that the report of this landing is the one that gets lost.
            NetworkLine.Lose<proto.ReqFishingResult>();
            player.Cast();
            player.FightUntilLanded();
            player.WaitUntil(() => ShakeCtrl.isPay);
            // The payment ends only after the report has come through. The count of 14 shows that
            // sending it again counted the catch once.
            player.WaitUntil(() => !ShakeCtrl.isPay);
            Assert.Equal(14, Profile.m_nCatchCnt);
        });

    [Journey]
    static void ARefusedReportOfTheSharkGrantsNothingAndPlayGoesOn(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing(catches: 13);
            int exp = Profile.m_iExp;
            player.Cast();
            player.FightUntilLanded();
            player.WaitUntil(() => ShakeCtrl.isPay);
            // Shifted while the shark's payment is still open, so the report names a fish unknown
            // to the server and is refused. Unlike in the refused sale, the number is not put
            // back, as this fish is not reported again.
            Bite.FID++;
            player.WaitUntil(() => !ShakeCtrl.isPay);
            player.Wait(2);
            Assert.Equal((13, exp), (Profile.m_nCatchCnt, Profile.m_iExp));
            // The shark itself must be gone, and the cast below must bring a bite, or the refusal
            // would have left play stuck.
            Assert.True(Node.FindAny<ShakeCtrl>() == null);
            player.Cast();
            player.WaitForBite();
        });

    [Journey]
    static void ACouponDropsWithoutAnItem(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing();
            player.Cast();
            player.WaitForBite();
            // The coupon is placed on the client alone, using the first table row that counts as
            // one. With DropEquip emptied and the drop flag still set, the coupon is the one thing
            // left for the drop window to show.
            ka_UserInfo.m_couponlist = new()
            {
                ID = ka_PropCommon.m_listPropEtc.First(row => ka_PropCommon.IsCoupons(row.m_strID)).id,
                Off = 80,
            };
            (Bite.DropEquip, TargetFishing.m_bIsDropItem) = ([], true);
            player.FightUntilLanded();
            PassLandingPhoto(player);
            player.WaitUntil(() => SingleView<ViewTiny_DropItemShow>.IsLifeOn(), 20);
            player.Wait(1.5f);
            Pictures.Save("coupon");
            player.SellCatch();
        });

    [Journey("en", "zh")]
    static void EachWindowPressesItsStampsInItsOwnOrder(Journey journey) =>
        journey.Launch(() =>
        {
            // The whole page is known and its first gift taken, so that no tour of the book interrupts.
            var player = GoFishing(also: context =>
            {
                BookStage.Record(context, page: 1, species: 13, _ => (0, 1));
                context.Player.Save.HandbookInfo[BookGrades.PageKey(1)] = new() { Star = 1 };
            });
            (int Window, FishStampType[] Stamps)[] orders =
            [
                (WindowA, [FishReward_Boss, FishReward_NewRecord, FishReward_Special, FishReward_Big]),
                (WindowB, [FishReward_NewRecord, FishReward_Big, FishReward_Special, FishReward_Boss]),
            ];
            // Both rounds set the same four flags and differ in window and grade, so a different
            // order comes from the window. The new-record stamp is expected although m_bNew is
            // cleared: it does not depend on that flag.
            foreach (var (window, stamps) in orders)
            {
                ka_UserInfo.AorBSuccessUI = window;
                player.Cast();
                player.FightUntilLanded();
                (TargetFishing.m_bNew, TargetFishing.m_bBig, TargetFishing.m_bSpecial, TargetFishing.m_bBoss) = (
                    false,
                    true,
                    true,
                    true
                );
                TargetFishing.m_nFishGrade = window == WindowA ? 3 : 4;
                // The window takes its stamps and its text from the values set above, which is why
                // they are changed between the landing and this wait.
                player.WaitForChoice();
                Pictures.Save($"stamps-{window}");
                Assert.Equal(stamps, Ctrl.SuccessWindow.stampNormalList);
                Assert.True(
                    player.SeesText(LocalizationFishS.Get(window == WindowA ? "_FishTip_Big" : "_FishTip_King"))
                );
                player.SellCatch();
            }
        });

    [Journey]
    static void LitterCanOnlyBeSoldAndAKeyOnlyKept(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing();
            LandAs(species => species.m_iTypeGroup = 10);
            Assert.True(
                player.SeesText("Litter recycled: (1/50)") && player.SeesText("Recycle") && !player.Sees("btnKeep")
            );
            player.SellCatch();
            // LandAs changes the species' data itself, so the type is set back before the next
            // landing, which would otherwise count as litter again.
            TargetFishing.CurFishData.m_iTypeGroup = 1;

            LandAs(species => species.m_iLandingType = 2);
            Assert.False(player.CanPress("btnSell"));
            player.Click("btnKeep");
            player.WaitUntil(() => ka_UserInfo.AquaData.GetLatestFishInfoList.Count == 1);

            void LandAs(Action<ka_FishData> change)
            {
                // Land cannot be used here, because the species has to be changed after the fish
                // is landed and before the window reads it.
                player.Cast();
                player.FightUntilLanded();
                change(TargetFishing.CurFishData);
                PassLandingPhoto(player);
                player.WaitFor("btnSell");
                player.Wait(2);
                player.TakeDrop();
            }
        });

    [Journey]
    static void ALossLeadsToTheBagAndBackAndAnUnpaidRetryIsRefused(Journey journey) =>
        PlayAndRestart(
            journey,
            () =>
            {
                var player = GoFishing(also: context =>
                {
                    // The fragments give the loss window a tip that leads to the bag. The jewels
                    // are set to 0 after GoFishing has granted its 50, since this callback runs
                    // last, so the retry cannot be paid.
                    context.Inventory.Grant(ItemIds.FragmentPrefix + ItemIds.StarterRod, 500);
                    context.Player.Save.Base.Jewel = 0;
                });
                player.Cast();
                player.Fight(Angling.Idle);
                player.WaitUntil(() => player.CanPress("anyPlace"), 15);
                player.Wait(3);
                Assert.True(player.SeesText(LocalizationFishS.Get("NPC_help_the_window_1")));
                player.Click("anyPlace");
                player.WaitUntil(() => UISceneManager.IsBagOrStore);
                player.Wait(2);
                // The way back may pass through several windows. Each turn looks two seconds for
                // the loss window and goes back one step if it is not there, at most three times.
                for (
                    int windows = 0;
                    windows < 3 && !player.TryWaitUntil(() => player.CanPress("btnAgain"), 2);
                    windows++
                )
                    player.Back();

                player.Click("btnAgain");
                player.Wait(1);
                Pictures.Save("retry-refused");
                player.Back();
                // The store offers the jewels that were missing once the toast has gone.
                if (player.TryWaitUntil(() => player.CanPress("ViewTiny_NotJewel/Close"), 3))
                    player.Click("ViewTiny_NotJewel/Close");
                // The refused retry must leave the loss window usable, so giving up and casting
                // again have to work.
                player.Click("btnQuit");
                player.Cast();
                player.WaitForBite();
            }
        );

    const string Fragment = ItemIds.FragmentPrefix + ItemIds.StarterRod;

    /// <summary>Fragments of the starter rod count on the rod itself.</summary>
    static int Fragments => Profile.m_listProp.Find(item => item.ID == ItemIds.StarterRod)!.Count;

    /// <summary>
    /// Asked of the server directly, so it can show Landed while the answer to the client is still
    /// delayed.
    /// </summary>
    static CastStage StageOnTheServer =>
        Host.Server.Run(AccountX.UID, context => context.Player.State<CurrentCast>().Stage);

    /// <summary>Lets the fish that has just bitten drop a fragment, on both sides.</summary>
    static void GiveTheBiteAFragment()
    {
        // The server's fish decides what is granted and the client's what is shown, so both get
        // the same drop. Before a cast the server has no fish, and this would fail.
        Host.Server.Run(
            AccountX.UID,
            context => context.Player.State<CurrentCast>().Fish!.DropEquip = [new() { ID = Fragment, Count = 1 }]
        );
        (Bite.DropEquip, TargetFishing.m_bIsDropItem) = ([new() { ID = Fragment, Count = 1 }], true);
    }

    /// <summary>The robot fishes with the tackle of its row for the player's level, and changes to it first.</summary>
    static void GrantRobotTackle(Context context)
    {
        var row = context.Tables.m_RobotList[Level];
        context.Inventory.Grant([(row.RodID, 1), (row.SrID, 1), (row.LineID, 20), (row.BaitID, 20)]);
    }

    static void PassLandingPhoto(Player player)
    {
        // The photo does not come up for every landing, so the wait ends at whichever appears
        // first: its button or the title of the catch window.
        player.WaitUntil(() => player.CanPress("btnPhotoOk") || player.Sees("enter/info/title"));
        if (player.CanPress("btnPhotoOk"))
            player.Click("btnPhotoOk");
    }

    static void SellAndKeep(Journey journey, int window) =>
        PlayAndRestart(
            journey,
            () =>
            {
                var player = GoFishing();
                ka_UserInfo.AorBSuccessUI = window;
                var (gold, exp) = (Profile.m_nGold, Profile.m_iExp);
                Land(player);
                Pictures.Save($"caught-{window}-{LangS.eLan}");
                player.Click("btnSell");
                player.Wait(1.4f);
                Pictures.Save($"new-species-{window}-{LangS.eLan}");
                // Kept before the next landing, after which Bite is the second fish.
                var sold = Bite;

                // This time the result is answered only after the window has opened.
                NetworkLine.Delay = 3;
                Land(player);
                // The result of this landing is already on its way with its delay; the keep that
                // follows is sent without one.
                NetworkLine.Delay = 0;
                player.KeepCatch();
                player.Wait(3);
                Pictures.Save($"ready-{window}-{LangS.eLan}");

                // The sold fish pays gold and experience, the kept one experience alone. From 100
                // gold, a sale worth 30 must leave 130, whatever the second fish would have
                // brought.
                Assert.Equal(
                    (gold + sold.RewardGold, exp + sold.RewardExp + Bite.RewardExp),
                    (Profile.m_nGold, Profile.m_iExp)
                );
                Assert.True(player.SeesText(KaUtil.GetMoneyI32(Profile.m_nGold)));
                Assert.Equal(Bite.ID, Assert.Single(ka_UserInfo.AquaData.GetLatestFishInfoList).m_strFishID);
            }
        );

    /// <summary>After a restart the client has only what the server kept, which must be what it showed before.</summary>
    static void PlayAndRestart(Journey journey, Action play)
    {
        journey.Launch(() =>
        {
            // The play has to sell or keep what it lands: a fish left in hand would be sold at the
            // next start, and the two standings would differ.
            play();
            journey.Remember("standing", Standing);
        });
        journey.Launch(() =>
        {
            // No save is prepared this time, so the client starts from the one that the first
            // launch left on the server.
            Host.BootWithoutScene();
            Assert.Equal(journey.Recall<string>("standing"), Standing);
        });
    }

    /// <summary>
    /// Returns with the choice still open, so the caller has to sell or keep before it can cast
    /// again.
    /// </summary>
    static void Land(Player player)
    {
        player.Cast();
        player.FightUntilLanded();
        player.WaitForChoice();
        player.Wait(1);
    }

    static void DismissPrompt(Player player)
    {
        player.WaitUntil(() => ViewTiny_CommonPrompt.Instance != null);
        player.Click(ViewTiny_CommonPrompt.Instance!.m_btnA);
        player.Wait(1);
    }

    /// <summary>Fills the tank once the fish is landed, since a cast is refused while every tank is full.</summary>
    static void FillTankOnBothSides()
    {
        // This is the tank's whole capacity, not what is left of it, so the starter tank is
        // expected to be empty when the method is called.
        int room = ka_GameData.GetAquarium(TankIds.Starter)!.m_iMaxCount;
        Host.Server.Run(
            AccountX.UID,
            context => context.Player.Save.Aqua.p[TankIds.Starter].AddRange(Enumerable.Repeat(Kept(), room))
        );
        // The client keeps its own list of the fish and would otherwise still see room, so it is
        // filled to the same number.
        for (int i = 0; i < room; i++)
            ka_UserInfo.AquaData.AddFish(TankIds.Starter, FishingAqua.Of(ka_GameData.GetFish(Kept().t1)!, 0));
    }

    static AquaInfo.AquaFish Kept() => new() { t1 = "Fish_01_01_01", t3 = TankIds.Starter };

    /// <summary>Loses the fish, buys it again, and holds the bag open over the countdown for that long, then closes it.</summary>
    static void RetryUnderTheBag(Player player, float seconds)
    {
        player.Cast();
        player.Fight(Angling.Idle);
        player.WaitUntil(() => player.CanPress("btnAgain"), 15);
        player.Click("btnAgain");
        // The bag must open during the countdown; opened earlier, it would lie over the loss
        // window and hold nothing back.
        player.WaitUntil(() => Ctrl.Session.GetCtrl_R() == FSMRule.GameRetry_R);
        UI_InGame.Instance.JudgeInGameAction(InGameActionEntry.EntryBag);
        player.WaitUntil(() => player.CanPress("ViewTiny_NewBag/Close"));
        player.Wait(seconds);
        // Checked before and after the bag closes: however long it was open, the countdown must
        // not have run out, or the caller would be testing a fight already begun.
        Assert.Equal(FSMRule.GameRetry_R, Ctrl.Session.GetCtrl_R());
        player.Click("ViewTiny_NewBag/Close");
        player.WaitUntilGone(nameof(ViewTiny_NewBag));
        Assert.Equal(FSMRule.GameRetry_R, Ctrl.Session.GetCtrl_R());
    }

    /// <summary>
    /// The default of 30 catches stays clear of the twelfth and the fourteenth, which bring a
    /// lesson and the shark; journeys that want those pass 11 or 13.
    /// </summary>
    static Player GoFishing(int catches = 30, Action<Context>? also = null) =>
        HudStage.GoFishing(
            new()
            {
                Level = Level,
                Also = context =>
                {
                    var save = context.Player.Save;
                    (save.PlayData.CatchCnt, save.Base.Jewel, save.Quest.ID) = (catches, Jewels, "Q01012");
                    save.SettingInfo.LCID = Region;
                    context.Inventory.Find(ItemIds.StarterRod)!.UpgLv = 10;
                    // Runs last, so a journey can override what was set above, as the unpaid retry
                    // does with the jewels.
                    also?.Invoke(context);
                },
            }
        );
}
