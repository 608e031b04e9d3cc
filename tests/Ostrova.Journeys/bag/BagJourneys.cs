/*
 * Plays the bag as a player would, by pressing its buttons, and compares what it shows with the
 * profile and, after a lost reply, with the server. A journey boots with a prepared save, either
 * on the water, at home, or through OpenBag with no scene behind the bag. Expected costs and
 * damage are read before the press that changes them. Owned, ShownDamage and ShownPower read the
 * state, while Slide, SeeNotice and SeeShortage wait until the screen has settled, so that the
 * next press finds its button.
 */
namespace Ostrova.Journeys;

/// <summary>Making, upgrading, equipping, dressing and buying tackle.</summary>
static partial class BagJourneys
{
    const string Lance = "Rod_0003_01",
        LanceSkin = "S_Rod_0003_02",
        Minnow = "Bait_0002_01";
    /// <summary>
    /// Windows by the names that Player looks up. Several of them have a button called Close, so
    /// the window's name goes in front of it.
    /// </summary>
    const string Popup = "ViewTiny_NewBagItemInfo",
        Notice = "ViewTiny_ChangeEquipAttribute";

    /// <summary>
    /// Fetched on each use, so that an assertion sees the current values and not those from before
    /// a reply.
    /// </summary>
    static SaveData_User Profile => ka_UserInfo.UserData;

    /// <summary>
    /// The first launch makes, upgrades, dresses and uses the rod; the second starts with no save
    /// of its own and checks that rod, lure, level and skin have been kept.
    /// </summary>
    [Journey("en", "zh")]
    static void MakesUpgradesDressesAndFishesWithARod(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(
                new()
                {
                    Level = 5,
                    Gold = 5000,
                    Items = [("D_" + Lance, 40), (LanceSkin, 600)],
                    Also = PastTheLessons,
                }
            );
            // Taken before anything is worn; after the bite, the power must be more than one and a
            // half times this.
            float powerBefore = ka_EquipInfo.m_fPower;
            player.Click(ViewInner_InGame.Instance.m_equipArr[0]);
            player.Click($"RodOcean/{Lance}");
            player.Click("Make");
            player.Click("_Upgrade");
            player.WaitUntil(() => Owned(Lance).UpgLv == 2);

            // The plan, the gold and the fragments must be read before the press, as the upgrade
            // changes them. The expected costs come from the planner itself, so new prices in the
            // tables do not break this check. An owned rod's Count holds its fragments.
            var plan = TackleState.Owned(StoreItem.CreateStoreItemData(Lance)!).PlanUpgrades();
            var (gold, fragments) = (Profile.m_nGold, Owned(Lance).Count);
            player.Click("EquipInfo/_OneKeyUpgrade");
            player.Click("ViewTiny_UpgToMax/_Upgrade");
            player.WaitFor("Confirm");
            player.Wait(3);
            // Once the rows have counted up, their values hold the gains, which must not be offered again.
            Assert.DoesNotContain(
                ViewTiny_UpgToMax.Instance.Node.GetAllInChildren<Label>(),
                label => label.IsVisible && label.Text.Contains('+')
            );
            player.Click("Confirm");
            Assert.Equal(
                (5, gold - plan.needGold, fragments - plan.needDebris),
                (Owned(Lance).UpgLv, Profile.m_nGold, Owned(Lance).Count)
            );

            player.Click("EquipInfo/Equip");
            SeeNotice(player);
            // The damage without the skin. Wearing the skin must raise the shown number by exactly
            // the skin's own m_fDMG.
            int damage = ShownDamage(player);
            player.Click("EquipSkin");
            Slide(player, "Skins/Stage");
            player.Click("Wear");
            SeeNotice(player);
            player.Click("FishingTackle");
            Assert.Equal(damage + ka_PropCommon.m_dicPropSkin[LanceSkin].m_fDMG, ShownDamage(player));
            player.Click("TopBar/Back");

            // Read again, because the upgrades have spent gold since the last reading. The
            // purchase must cost 240 and bring 20 lures.
            gold = Profile.m_nGold;
            player.Click($"Lure/{Minnow}");
            player.Click("_Buy");
            player.Click("ViewTiny_BuyEquip/_Buy");
            player.Click("ViewTiny_NewLLInfo/Equip");
            SeeNotice(player);
            Assert.Equal((gold - 240, 20), (Profile.m_nGold, Owned(Minnow).Count));
            player.Back();
            player.WaitUntilGone("ViewTiny_NewLLInfo");
            player.Click("TopBar/Back");

            player.WaitUntil(() => player.CanPress("Menu"));
            player.Wait(1);
            // The model in hand must be that of the skin, S_Rod_0003_02, and not that of the bare
            // rod, whose ID ends in 01.
            Assert.Contains("rod_0003_02", Ctrl.Rod.Node.Name, StringComparison.OrdinalIgnoreCase);
            Pictures.Save("bag/new-rod");
            player.Cast();
            player.WaitForBite();
            Assert.True(
                ka_EquipInfo.m_fPower > 1.5f * powerBefore,
                $"The power went from {powerBefore} to {ka_EquipInfo.m_fPower}."
            );
            player.FightUntilLanded();
        });
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            // The skin is kept on the rod as the number 2, where its ID ends in 02.
            Assert.Equal(
                (Lance, Minnow, 5, 2),
                (Profile.m_EquipOn.RodID, Profile.m_EquipOn.LureID, Owned(Lance).UpgLv, Owned(Lance).Skin)
            );
            Assert.False(ka_PropCommon.IsSkinShowEffect(Lance));
        });
    }

    /// <summary>
    /// The line breaks as the upgrade is applied and its reply is lost: the game asks again once it is back, the server
    /// upgrades once, and the bag shows the level that the server holds, so that the rod can be equipped.
    /// </summary>
    [Journey]
    static void AnUpgradeWhoseReplyIsLostWithTheLineIsMadeOnceAndShown(Journey journey) =>
        journey.Launch(() =>
        {
            var player = OpenBag(
                new()
                {
                    Level = 5,
                    Gold = 5000,
                    Items = [(Lance, 1), ("D_" + Lance, 40)],
                    Also = PastTheLessons,
                }
            );
            player.Click(Lance);
            var plan = TackleState.Owned(StoreItem.CreateStoreItemData(Lance)!).PlanUpgrades();
            // Level, gold and fragments as they should stand after one upgrade. Client and server
            // are both held against this tuple; a second upgrade on the server would show there as
            // a higher level or a lower balance.
            var due = (plan.canUpgData!.Lv, Profile.m_nGold - plan.needGold, Owned(Lance).Count - plan.needDebris);
            player.Click("_OneKeyUpgrade");
            // Must be set before the press, so that the request already meets it. The line is cut
            // right after the press, and the confirmation may then take up to 30 seconds.
            NetworkLine.Lose<proto.ReqUpgradeRod>(Server.FrameFate.ReplyLost);
            player.Click("ViewTiny_UpgToMax/_Upgrade");
            NetworkLine.Cut();

            player.WaitFor("Confirm", seconds: 30);
            player.Click("Confirm");
            Assert.Equal(due, (Owned(Lance).UpgLv, Profile.m_nGold, Owned(Lance).Count));
            Assert.Equal(
                due,
                Host.Server.Run(
                    AccountX.UID,
                    context =>
                    {
                        var rod = context.Inventory.Find(Lance)!;
                        return (rod.UpgLv, context.Player.Save.Base.Gold, rod.Count);
                    }
                )
            );
            player.Click("EquipInfo/Equip");
            player.WaitUntil(() => Profile.m_EquipOn.RodID == Lance);
        });

    /// <summary>
    /// Runs into one refusal after another and goes on with the same windows. A refusal that left a
    /// button locked or a window open would stop the next press.
    /// </summary>
    [Journey]
    static void StaysUsableAfterEveryRefusal(Journey journey) =>
        journey.Launch(() =>
        {
            // Beside a rod's ID the number is its level, beside a D_ ID the count of fragments:
            // Lance starts at level 1 with 9 fragments. With 25 gold its upgrade is refused for
            // want of gold, not of fragments.
            var player = OpenBag(
                new()
                {
                    Level = 3,
                    Gold = 25,
                    Items =
                    [
                        (Lance, 1),
                        ("D_" + Lance, 9),
                        ("Rod_0002_01", 3),
                        ("D_Rod_0002_01", 9),
                        ("D_Rod_0006_01", 5),
                    ],
                }
            );
            player.Click(Lance);
            player.Click("_Upgrade");
            SeeShortage(player);
            // The same press again: the first refusal must have given the button back.
            player.Click("_Upgrade");
            SeeShortage(player);
            player.Click("Compare");
            player.Click("CurrentEquip/_Upgrade");
            SeeShortage(player);
            // On the compared item the press leads to the window of ways to get it, not to the
            // gold toast.
            player.Click("CompareEquip/_Upgrade");
            player.Click("ViewTiny_GetEquipRoad/Close");
            player.Click("ViewTiny_NewCompareItem/Close");
            player.Click($"{Popup}/Close");

            player.Click("Rod_0002_01");
            player.Click("_OneKeyUpgrade");
            // The rod's next level needs player level 4, and this save is at level 3.
            player.WaitUntil(() => player.SeesText(LocalizationFishS.Get("_NeedLv", 4)));
            player.Click($"{Popup}/Close");

            player.Click("Rod_0006_01");
            // Takes one of the five fragments on the server while the rod's window is open, so
            // that Make is refused there and the failure text must appear.
            Host.Server.Run(NetworkStage.UID, context => context.Inventory.TrySpend("D_Rod_0006_01", 1));
            player.Click("Make");
            player.WaitFor(LocalizationFishS.Get("Synthesis_failure"));
            player.Click($"{Popup}/Close");

            player.Click(Minnow);
            player.Click("_Buy");
            player.Click("ViewTiny_BuyEquip/_Buy");
            SeeShortage(player);
            player.Click("ViewTiny_NewLLInfo/Close");
            player.Click("ViewTiny_NewBag/Close");
            // Nothing may have been paid for a refused press: gold, level and fragments are those
            // of the save.
            Assert.Equal((25, 1, 9), (Profile.m_nGold, Owned(Lance).UpgLv, Owned(Lance).Count));
        });

    /// <summary>
    /// The trial copy is lent at level 80 for 30 minutes. Damage and power are compared with the
    /// table's row for level 80, before and after equipping, and the rod must go once the time is
    /// over.
    /// </summary>
    [Journey]
    static void UsesATrialCopyUntilItRunsOut(Journey journey) =>
        journey.Launch(() =>
        {
            var player = OpenBag(
                new() { Level = 5, Also = context => context.Inventory.Grant("T_" + Lance, 80, minutes: 30) }
            );
            player.Click(Lance);
            player.Wait(1);
            // The first card has no Equip button; the trial copy is on the next one, which the
            // slide brings in.
            Assert.False(player.Sees("EquipInfo/Equip"));
            Slide(player, "EquipInfo/Stage");
            Assert.Equal(ka_GameData.GetRodData(Lance, 80)!.m_fDMG, ShownDamage(player));
            // Entry 4 of the attributes is the one shown as power. The cast drops the fraction, so
            // 12.9 would be expected as 12.
            int trialPower = (int)
                BagDataTool.GetItemAttribute(ka_GameData.GetRodData(Lance, 80), BagViewItemType.Rod)[4];
            Assert.Equal($"{trialPower}", ShownPower(player));
            player.Click("EquipInfo/Equip");
            SeeNotice(player);
            Assert.Equal($"{trialPower}", ShownPower(player));
            Assert.Equal((Lance, false), (Profile.m_EquipOn.RodID, ka_PropCommon.IsTrailShowEffect(Owned(Lance))));
            player.Click($"{Popup}/Close");
            player.Click("ViewTiny_NewBag/Close");

            // An hour is past the 30 minutes of the trial. The bag is then opened at the reels,
            // and the worn rod must still fall back to the starter rod.
            Host.Calendar.Jump(TimeSpan.FromHours(1));
            ViewTiny_NewBag.Instance.Open(null, BagViewItemType.Reel);
            player.WaitUntil(() => Profile.m_EquipOn.RodID == ItemIds.StarterRod);
        });

    /// <summary>
    /// One upgrade takes the rod from level 79 to its last, where the text for it appears and the
    /// one-key upgrade is no longer offered.
    /// </summary>
    [Journey]
    static void ShowsTheLastLevelAndWearsAnEffect(Journey journey) =>
        journey.Launch(() =>
        {
            const string Chaser = "Rod_0004_01";
            var player = OpenBag(
                new()
                {
                    Level = 80,
                    Gold = 900_000,
                    Items = [(Chaser, 79), ("D_" + Chaser, 50)],
                    Also = context => context.Inventory.GrantEffect("T_Rod_0004_02", 60),
                }
            );
            player.Click(Chaser);
            player.Click("_Upgrade");
            player.WaitFor(LocalizationFishS.Get("_The_level"));
            Assert.False(player.Sees("EquipInfo/_OneKeyUpgrade"));
            player.Click("EquipEffect");
            player.Click("T_Rod_0004_02");
            player.Wait(1.5f);
            player.Click("Wear");
            player.WaitUntil(() => Owned(Chaser).Effect == 2);
            // Single fails on no effect as well as on two. Having been worn, the effect must no
            // longer count as new.
            Assert.Equal(0, Assert.Single(KaUtil.GetEquipEffectData(Chaser)).IsNew);
            player.Click($"{Popup}/Close");

            var details = SingleView<ViewTiny_ComEquipDetails>.Instance;
            // Opened for a shop box with no equip at all; the window must still show the item's
            // name.
            details.Open("Ie_Shop_Box_A", "", equip: null);
            player.WaitFor(LocalizationFishS.Get("Ie_Shop_Box_A"));
        });

    [Journey]
    static void LeadsFromHomeToWhereFragmentsDrop(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = 12, Also = PastTheLessons });
            var player = new Player();
            player.ArriveHome();
            player.Click(UI_HouseMenu.Instance.m_btnBag1);
            // Closes the bag and opens it again, so that the way is taken from a bag that has been
            // closed once.
            player.Click("ViewTiny_NewBag/Close");
            player.Click(UI_HouseMenu.Instance.m_btnBag1);
            player.Click("Rod_0011_01");
            player.Click("Ways");
            player.Click("GetRoad_11");
            player.WaitUntil(() => player.CanPress("Menu"), 30);
            Assert.Equal(WaterTypes.Lake, MapSInfo.CurPlace.m_strWaterType);
            player.Cast();
            player.WaitForBite();
        });

    /// <summary>
    /// Loses a fish on purpose: after the bite nothing reels, until the game reports the failure.
    /// The bag opened from that window must lead back to it.
    /// </summary>
    [Journey]
    static void ReturnsToTheLostFishWindow(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(
                new()
                {
                    Level = 6,
                    Items = [(Lance, 1)],
                    Also = PastTheLessons,
                }
            );
            player.Cast();
            player.WaitForBite();
            player.WaitUntil(() => UISceneManager.IsInFail, 60);
            var lost = InGameUICtrlS.GetCtrl_Fail;
            player.Click(lost.m_btnMoveToBag);
            player.Click($"RodOcean/{Lance}");
            player.Click("EquipInfo/Equip");
            SeeNotice(player);
            player.Click($"{Popup}/Close");
            player.Click("TopBar/Back");
            // The same button object as before must be pressable again, which shows that the
            // window came back from under the bag.
            player.WaitUntil(() => player.CanPress(lost.m_btnMoveToBag));
        });

    [Journey]
    static void UpgradesOnceOnASlowLineAndEquipsThroughTheGateway(Journey journey) =>
        journey.Launch(() =>
        {
            const string Reel = "Sr_0002_01";
            var player = OpenBag(
                new()
                {
                    Level = 9,
                    Gold = 5000,
                    Items = [(Reel, 1), ("D_" + Reel, 20)],
                }
            );
            player.Click(Reel);
            player.Wait(1);
            // Set only once the bag is open. At 0.3 the reply is still on its way, so the upgrade
            // button must be locked; when it opens again the reel must be at level 2, one step up.
            NetworkLine.Delay = 1;
            player.Click("_Upgrade");
            player.Wait(0.3f);
            Assert.False(player.CanPress("_Upgrade"));
            player.WaitUntil(() => player.CanPress("_Upgrade"));
            Assert.Equal(2, Owned(Reel).UpgLv);

            // Switched after the upgrade has been answered, so that only the equipping takes the
            // other route.
            NetLogin.IsTcp = false;
            player.Click("Compare");
            player.Click("CurrentEquip/Equip");
            SeeNotice(player);
            Assert.Equal(Reel, Profile.m_EquipOn.ReelID);
            Assert.False(player.Sees("EquipInfo/Equip"));
        });

    [Journey]
    static void FollowsTheUpgradeTourFromFragmentsToTheEquippedRod(Journey journey) =>
        journey.Launch(() =>
        {
            const string Breeze = "Rod_0002_01";
            var player = HudStage.GoFishing(
                new()
                {
                    Level = 5,
                    Gold = 5000,
                    Items = [("D_" + Breeze, 11)],
                }
            );
            // Quest, rod and flag must be set before TutUpgrade starts the tour. The hands are
            // followed until the tour clears sm_bTutUpgrade itself, by which time the rod must be
            // worn and at level 4.
            Profile.CurrQuestID = QuestIds.RodLesson;
            (Tut_Switch.equipID, Tut_Switch.equipType, Tut_Switch.sm_bTutUpgrade) = (Breeze, ka_PropType.PT_Rod, true);
            Tut_Switch.TutUpgrade();
            FollowHands(player, until: () => !Tut_Switch.sm_bTutUpgrade);
            Assert.Equal((Breeze, 4), (Profile.m_EquipOn.RodID, Owned(Breeze).UpgLv));
        });

    /// <summary>
    /// Given as Also of a prepared save; it writes to the server's side of the player, setting both
    /// the catch count and the quest.
    /// </summary>
    static void PastTheLessons(Server.Context context) =>
        (context.Player.Save.PlayData.CatchCnt, context.Player.Save.Quest.ID) = (50, "Q09011");

    /// <summary>
    /// The result is taken as present, so a prop the profile does not know fails at the caller's
    /// first use of it. Ask only for what the save grants or the journey has already obtained.
    /// </summary>
    static Equip Owned(string id) => ka_UserInfo.Instance.GetProp(id)!;

    /// <summary>
    /// Boots and opens the bag directly at the rods. No scene is loaded, so a journey that must
    /// cast or use the menu has to start in another way.
    /// </summary>
    static Player OpenBag(PreparedSave save)
    {
        Host.BootWithoutScene(save);
        ViewTiny_NewBag.Instance.Open(null, BagViewItemType.Rod);
        return new();
    }

    /// <summary>
    /// Reads the number off the card in view, so slide to the wanted card first. A text that is not
    /// a whole number makes the parse throw and fails the journey.
    /// </summary>
    static int ShownDamage(Player player) =>
        int.Parse(player.Find("EquipInfo")!.GetInChildren<BaseItemAddAttribute>()!.lbl_CurAttribute.Text);

    static string ShownPower(Player player) => player.Find("EquipInfo")!.Get<UI_RodReelInfo>()!.lbl_Battle.Text;

    /// <summary>
    /// Drags by the width of one card to the left, which brings in the next card, then waits for
    /// the strip to come to rest; a reading taken sooner could meet the old card.
    /// </summary>
    static void Slide(Player player, string stage)
    {
        player.Drag(stage, new(-CardStrip.CellWidth, 0));
        player.Wait(1.5f);
    }

    /// <summary>
    /// Waits for the notice to come and then to go. Without the first wait, the second could pass
    /// before the notice had opened; without the second, the next press could meet the notice.
    /// </summary>
    static void SeeNotice(Player player)
    {
        player.WaitFor(Notice);
        player.WaitUntil(() => !SingleView<ViewTiny_ChangeEquipAttribute>.IsLifeOn());
    }

    static void SeeShortage(Player player)
    {
        string toast = LocalizationFishS.Get("_Gold_NotEnough");
        player.WaitFor(toast);
        // The store's offer of gold says the same as the toast, and opens as it fades.
        player.WaitUntil(() => player.Sees("ViewTiny_NotJewel") || !player.SeesText(toast));
        // The wait ends in either of two ways, so the offer is looked for again and closed only if
        // it is there.
        if (player.Sees("ViewTiny_NotJewel"))
            player.Click("ViewTiny_NotJewel/Close");
    }
}
