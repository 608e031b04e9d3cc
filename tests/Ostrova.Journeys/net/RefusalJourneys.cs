using Ostrova.Server;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>
/// What the server can answer for a cast, a landing, a sale and a purchase, besides success: a fault of its own (a full
/// disk) or a request that it cannot take. Each is shown with a way on, and the play then goes on where it stood.
/// </summary>
static class RefusalJourneys
{
    const string DiskFull = "SQLite Error 13: 'database or disk is full'.";

    static SaveData_User Profile => ka_UserInfo.UserData;

    static readonly StateUnit[] States = [StateUnit.ErrUpToSer, StateUnit.ErrArg];

    [Journey("en", "zh")]
    static void ARefusedCastIsToldAndTheNextCastLandsAFish(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing();
            foreach (var state in States)
            {
                Refuser.Next(DATA_TYPE.Fishing, state);
                player.Cast();
                var told = Told(player, state, $"fishing/refused-cast-{state}-{journey.Language}");
                // Asking again brings the bite; going on brings the line in for another cast.
                player.Click(told.AskAgain);
                player.FightUntilLanded();
                player.SellCatch();

                Refuser.Next(DATA_TYPE.Fishing, state);
                player.Cast();
                player.Click(Told(player, state).GoOn!);
                LandAnotherOnceTheLineIsIn(player);
            }
        });

    /// <summary>
    /// A cast that the server holds above the player's level, or refuses for what the player lacks, has no bite
    /// coming: the notice says why, and the line comes in for another cast.
    /// </summary>
    [Journey("en", "zh")]
    static void ACastRefusedForThePlayersOwnReasonIsToldAndTheLineComesIn(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing();
            foreach (
                var (state, words) in (ReadOnlySpan<(StateUnit, string)>)
                    [(StateUnit.LvNotEnough, "_LvNotEnough"), (StateUnit.NoBag, "_Refused_NoBag")]
            )
            {
                Refuser.Next(DATA_TYPE.Fishing, state);
                player.Cast();
                player.WaitUntil(() => player.SeesText(LocalizationFishS.Get(words)), 15);
                LandAnotherOnceTheLineIsIn(player);
            }
        });

    [Journey("en", "zh")]
    static void ARefusedLandingAndSaleAreAskedAgain(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing();
            foreach (var state in States)
            {
                player.Cast();
                Refuser.Next(DATA_TYPE.FishingResult, state);
                player.Fight(new());
                player.Click(
                    Told(
                        player,
                        state,
                        $"fishing/refused-landing-{state}-{journey.Language}",
                        mustArrive: true
                    ).AskAgain
                );
                player.WaitUntil(() => Ctrl.Session.GetCtrl_R() == FSMRule.GameLanding_R, 10);

                int before = Profile.m_nGold;
                player.WaitForChoice();
                Refuser.Next(DATA_TYPE.RewardFishingWin, state);
                player.Click(Ctrl.SuccessWindow.m_btnSell);
                player.Click(
                    Told(player, state, $"fishing/refused-sale-{state}-{journey.Language}", mustArrive: true).AskAgain
                );
                player.WaitUntil(() => Profile.m_nGold > before, 10);
                Assert.Equal(Host.Server.Run(AccountX.UID, context => context.Player.Save.Base.Gold), Profile.m_nGold);
                player.WaitUntil(() => !Ctrl.SuccessWindow.mGo.Active, 10);
                player.WaitUntil(() => Ctrl.Session.GetCtrl_R() == FSMRule.GameReady_R && player.CanPress("Menu"), 30);
                player.Wait(2);
            }
        });

    /// <summary>
    /// The first catch of a species is photographed from the screen as it is lifted. A landing that the server could not
    /// record has its window over the scene then, which the fish book must not keep as the species' photo.
    /// </summary>
    [Journey("en", "zh")]
    static void ARefusedLandingIsNotWhatTheFishBookKeeps(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing();
            player.Cast();
            player.WaitForBite();
            string photo = KaUtil.FishPhotoPathCtrl(TargetFishing.CurFishData.m_strID);
            Assert.False(File.Exists(photo), "The species has no photo yet, so this catch would take one.");
            Refuser.Next(DATA_TYPE.FishingResult, StateUnit.ErrUpToSer);
            player.Fight(new());
            var askAgain = Told(player, StateUnit.ErrUpToSer, mustArrive: true).AskAgain;
            // The lift goes on under the window, past the moment of its photo.
            player.WaitUntil(() => TargetFishing.m_bCameraShootOnce, 20);
            player.Wait(1);
            Assert.False(TargetFishing.m_bCameraShootTime, "The photo was taken with the fault's window on it.");
            player.Click(askAgain);
            player.WaitUntil(() => Ctrl.Session.GetCtrl_R() == FSMRule.GameLanding_R, 10);
            player.SellCatch();
            Assert.False(File.Exists(photo), "The fish book keeps the fault's window as the species' photo.");
        });

    [Journey("en", "zh")]
    static void ARefusedPurchaseIsAskedAgainAndPaidOnce(Journey journey) =>
        journey.Launch(() =>
        {
            Refuser.Install();
            Host.BootToHandOver(
                new()
                {
                    Level = 18,
                    Jewels = 300,
                    Gold = 1000,
                    StoryFinished = true,
                }
            );
            var player = new Player();
            player.ArriveHome();
            player.Click(UI_HouseMenu.Instance.btn_LimitStore);
            player.WaitUntil(() =>
                ViewTiny_RandomStore.Existing != null && ViewTiny_RandomStore.Existing.isGetSeverTime
            );
            player.Wait(1);
            ViewTiny_RandomStore.Instance.LocateStore(StoreType.GoldStore);
            player.Wait(1.5f);
            var confirmation = Confirmation(player);
            foreach (var state in States)
            {
                Refuser.Next(DATA_TYPE.BuyLimitProduct, state);
                player.Click(confirmation.m_btnBuy);
                var told = Told(player, state, $"shop/refused-purchase-{state}-{journey.Language}");
                Assert.Equal((300, 1000), (Profile.m_nCash, Profile.m_nGold));
                player.Click(told.GoOn!);
                player.WaitUntil(() => !player.SeesText(LocalizationFishS.Get("_Refused_TryAgain")), 5);
            }
            // Asked again, it is paid once; and so on the gateway.
            foreach (bool bySocket in (bool[])[true, false])
            {
                NetLogin.IsTcp = bySocket;
                int gold = Profile.m_nGold;
                Refuser.Next(DATA_TYPE.BuyLimitProduct, StateUnit.ErrUpToSer);
                if (!player.TryWaitUntil(() => player.CanPress(confirmation.m_btnBuy), 2))
                    confirmation = Confirmation(player);
                player.Click(confirmation.m_btnBuy);
                player.Click(Told(player, StateUnit.ErrUpToSer).AskAgain);
                player.WaitUntil(() => Profile.m_nGold > gold, 10);
                player.Wait(2);
                Assert.Equal(
                    Host.Server.Run(
                        AccountX.UID,
                        context => (context.Player.Save.Base.Jewel, context.Player.Save.Base.Gold)
                    ),
                    (Profile.m_nCash, Profile.m_nGold)
                );
            }
            Assert.True(Profile.m_nCash < 300);
        });

    /// <summary>
    /// A button held while its request waits comes back when the server could not serve it and the player closed the
    /// notice; asked again by "Try again", the request holds it again until its answer. Pressed again, it is applied
    /// once. A rod's upgrade in the bag, and a daily quest's claim, which hides its button rather than dimming it.
    /// </summary>
    [Journey("en", "zh")]
    static void AButtonHeldForARefusedRequestComesBackAndIsAppliedOnce(Journey journey) =>
        journey.Launch(() =>
        {
            const string Lance = "Rod_0003_01";
            Refuser.Install();
            var player = HudStage.GoFishing(
                new()
                {
                    Level = 11,
                    Gold = 5000,
                    Items = [(Lance, 1), ("D_" + Lance, 40)],
                    Also = context =>
                    {
                        var save = context.Player.Save;
                        // A region already told, so that no story asks for it.
                        (save.PlayData.CatchCnt, save.PlayData.CatchCntSTwo, save.SettingInfo.LCID) = (30, 5, 110100);
                        context.Raise(new Deed(QuestType.fishall) { Place = 2 });
                    },
                }
            );
            int level = Rod().UpgLv;
            int gold = Profile.m_nGold;
            foreach (
                var (code, open, button, held, applied, close) in (ReadOnlySpan<(
                    DATA_TYPE,
                    Action,
                    Func<Target>,
                    Func<bool>,
                    Func<bool>,
                    Action
                )>)
                    [
                        (
                            DATA_TYPE.UpgradeEquipRod,
                            () =>
                            {
                                ViewTiny_NewBag.Instance.Open(null, BagViewItemType.Rod);
                                player.Click(Lance);
                            },
                            () => "_Upgrade",
                            () => !player.Find("EquipInfo")!.Get<UI_RodReelInfo>()!.m_BtnLvUp.isEnabled,
                            () => (Rod().UpgLv, ServersRod()) == (level + 1, level + 1),
                            () =>
                            {
                                player.Click("ViewTiny_NewBagItemInfo/Close");
                                ViewTiny_NewBag.Instance.Close(null);
                                player.Wait(1);
                            }
                        ),
                        (
                            DATA_TYPE.RewardDaily,
                            () =>
                            {
                                player.Click(ViewX_QQQuest.Instance!.DailyIcon);
                                player.Wait(1);
                            },
                            () => ViewTiny_QuestStatus.Instance.m_listDailyItem[0].btnReward,
                            () => !ViewTiny_QuestStatus.Instance.m_listDailyItem[0].btnReward.Node.Active,
                            () =>
                                ka_UserInfo.UserData.m_listQuestDailyParam[0].m_iParam == RenwuSItem.Daily_Wait
                                && Profile.m_nGold > gold,
                            () => { }
                        ),
                    ]
            )
            {
                open();
                Refuser.Next(code, StateUnit.ErrUpToSer);
                player.Click(button());
                player.Click(Told(player, StateUnit.ErrUpToSer, $"net/refused-held-{code}-{journey.Language}").GoOn!);
                player.WaitUntil(() => !player.SeesText(LocalizationFishS.Get("_Refused_TryAgain")), 5);
                Assert.False(applied());
                // The button is there to press again. Refused again and asked again, the request holds it until its
                // answer, and is applied.
                Refuser.Next(code, StateUnit.ErrUpToSer);
                player.Click(button());
                player.Click(Told(player, StateUnit.ErrUpToSer).AskAgain);
                Assert.True(ProtocolCtrl.IsInFlight(code));
                Assert.True(held(), $"The request asked again does not hold its button ({code}).");
                player.WaitUntil(applied, 15);
                player.Wait(2);
                close();
                gold = Profile.m_nGold;
            }
            // Applied once: the server holds what the game shows.
            Assert.Equal((level + 1, level + 1), (Rod().UpgLv, ServersRod()));
            Assert.Equal(Host.Server.Run(AccountX.UID, context => context.Player.Save.Base.Gold), Profile.m_nGold);

            static Equip Rod() => ka_UserInfo.Instance.GetProp(Lance)!;
            static int ServersRod() => Host.Server.Run(AccountX.UID, context => context.Inventory.Find(Lance)!.UpgLv);
        });

    static ViewTiny_BuyLimit_MakeSure Confirmation(Player player)
    {
        player.WaitUntil(
            () =>
                player.CanPress(
                    ViewTiny_RandomStore.Instance.grid_Gold.Node.GetInChildren<StoreItemPrefab>()!.m_btnBuy
                ),
            10
        );
        player.Click(ViewTiny_RandomStore.Instance.grid_Gold.Node.GetInChildren<StoreItemPrefab>()!.m_btnBuy);
        return player.WaitFor("ViewTiny_BuyLimit_MakeSure").Get<ViewTiny_BuyLimit_MakeSure>()!;
    }

    /// <summary>Once the line is in and the player may cast again, lands a fish and sells it.</summary>
    static void LandAnotherOnceTheLineIsIn(Player player)
    {
        player.WaitUntil(() => Ctrl.Session.GetCtrl_R() == FSMRule.GameReady_R && player.CanPress("Menu"), 10);
        player.Wait(2);
        player.Cast();
        player.FightUntilLanded();
        player.SellCatch();
    }

    static Player GoFishing()
    {
        Refuser.Install();
        return HudStage.GoFishing(BenchStage.Angler(level: 5, tackle: Tackle.FirstPurchase));
    }

    /// <summary>
    /// Waits for the window that tells of the refusal and checks its words and buttons: one that asks again, and one
    /// that goes on unless the request must arrive. Pictures it when asked.
    /// </summary>
    static (ClickDad AskAgain, ClickDad? GoOn) Told(
        Player player,
        StateUnit state,
        string? picture = null,
        bool mustArrive = false
    )
    {
        string text = LocalizationFishS.Get(state == StateUnit.ErrArg ? "_ExcetionParameter" : "_Refused_ServerFault");
        player.WaitUntil(() => player.SeesText(text), 15);
        var prompt = ViewTiny_CommonPrompt.Instance!;
        var (askAgain, goOn) = mustArrive ? (prompt.m_btnA, null) : (prompt.m_btnAquaA, prompt.m_btnAquaB);
        player.WaitUntil(() => player.CanPress(askAgain), 5);
        Assert.Equal(LocalizationFishS.Get("_Refused_TryAgain"), askAgain.Text.Text);
        Assert.Equal(
            (mustArrive, !mustArrive),
            (prompt.m_btnA.Node.Active, prompt.m_btnAquaB.Node.Active && player.CanPress(prompt.m_btnAquaB))
        );
        if (picture != null)
            Pictures.Save(picture);
        return (askAgain, goOn);
    }

    /// <summary>Makes the server answer the next request of a kind with a state other than success.</summary>
    sealed class Refuser
    {
        static readonly Lock gate = new();
        static (DATA_TYPE Code, StateUnit State)? next;

        public static void Install()
        {
            Host.ExpectFault(DiskFull);
            Host.Session.StartServer(options => options with { Overrides = [typeof(Refuser)] });
        }

        public static void Next(DATA_TYPE code, StateUnit state)
        {
            lock (gate)
                next = (code, state);
        }

        [On]
        static void Refuse(Context context, OperationDone done)
        {
            (DATA_TYPE Code, StateUnit State) refused;
            lock (gate)
            {
                if (next is not { } asked || asked.Code != done.Code)
                    return;
                (refused, next) = (asked, null);
            }
            if (refused.State == StateUnit.ErrUpToSer)
                throw new IOException(DiskFull);
            throw new Refusal(refused.State, "The journey refuses it.");
        }
    }
}
