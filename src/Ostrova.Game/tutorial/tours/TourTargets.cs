/*
 * Finds the buttons and nodes that the guided tours point at, so that the tours need not know how
 * each window is built. Lookups start from a window's instance or cache, mostly through Open, and
 * pass null along when the window or an inner part is absent. They run anew at each read, so a
 * tour should ask when it is about to point, not earlier. Two methods act instead of looking up:
 * ShowAquariumTurning toggles a control, and OpenFirstRaceResult clicks through the race windows.
 */
namespace Ostrova.Game;

/// <summary>The controls of other windows that the tours point at; each is absent while its window is closed.</summary>
static class TourTargets
{
    /// <summary>
    /// Only the failure view may be absent here; UI_InGame.Instance is used directly and must
    /// exist.
    /// </summary>
    public static Component? FishLostToBag =>
        UI_InGame.Instance.Node.GetInChildren<ViewInGame_FailV2>()?.m_btnMoveToBag;

    public static Component? DailyIcon => ViewX_QQQuest.Instance.OrNull()?.DailyIcon.m_btnDailyIn;
    public static Component? FirstDailyQuest => Open<ViewTiny_QuestStatus>().OrNull()?.m_listDailyItem.FirstOrDefault();

    public static Component? BookBadge => IGA_Handbook.Instance.OrNull()?.m_btnHandBookTop;

    public static Component? Make => Details.OrNull()?.m_BtnSynth;
    public static Component? UpgradeToMax => Details.OrNull()?.m_BtnUpgMax;
    public static Component? Equip => Details.OrNull()?.m_BtnEquip;
    public static Node? DetailPages => Details.OrNull()?.MScrollView.Node.Parent;
    public static Component? PayUpgrade => Open<ViewTiny_UpgToMax>().OrNull()?.m_btnPrice;
    public static Component? EquipLure => LurePanel.OrNull()?.m_BtnEquipItem;

    /// <summary>
    /// The comparison window takes precedence over the plain information window. When it is found
    /// its panel is the answer, even if that is null, and the other window is not consulted.
    /// </summary>
    static UI_LureLineInfo? LurePanel =>
        Open<ViewTiny_NewLLComInfo>().OrNull() is { } comparison
            ? comparison.m_CurrentEquip
            : Open<ViewTiny_NewLLInfo>().OrNull()?.m_CurrentEquip;
    static UI_RodReelInfo? Details => Open<ViewTiny_NewBagItemInfo>().OrNull()?.m_CurrentEquip;

    /// <summary>
    /// A slot outside the list gives null instead of throwing, so an empty or short bag counts as
    /// having no target.
    /// </summary>
    public static Component? BagSlot(int slot) =>
        Open<ViewTiny_NewBag>().OrNull()?.m_listEquipItem.ElementAtOrDefault(slot);

    public static Component? BagItem(string itemId) => Open<ViewTiny_NewBag>().OrNull()?.FindTargetBagBaseItem(itemId);

    /// <summary>
    /// Reading this calls ReleaseChest on the open book each time, unlike the neighbouring
    /// properties that only follow fields.
    /// </summary>
    public static Component? BookChest => Open<ViewTiny_FishBook>().OrNull()?.ReleaseChest();

    /// <summary>
    /// The first grid is indexed directly, so an open challenge window must already have at least
    /// one; a grid without items gives null.
    /// </summary>
    public static Component? FirstChallenge =>
        Open<ViewTiny_EquipChallenge>()
            .OrNull()
            ?.m_TypeGrid[0]
            .Node.GetInChildren<EquipChallengeItem>()
            ?.m_BtnGoChallenge;

    public static bool HasStore => SingleView<ViewTiny_RandomStore>.CanBeMade;
    public static Component? LimitStoreButton => UI_HouseMenu.Instance.OrNull()?.btn_LimitStore;

    public static Component? StoreChest(int product) =>
        ViewTiny_RandomStore.Existing.OrNull()?.list_BoxProducts.ElementAtOrDefault(product).OrNull()?.m_btnChest;

    public static Component? BuyChest => ViewTiny_BuyBox_MakeSure.Existing.OrNull()?.m_btnBuy;

    public static Component? FirstHotProduct =>
        ViewTiny_RandomStore.Existing.OrNull()?.grid_Hot.Node.GetInChildren<ProductPrefab>()?.m_btnBuy;

    public static Component? BuyHotProduct => Open<ViewTiny_BuyLimit_MakeSure>().OrNull()?.m_btnBuy;

    public static Component? BuyTank => Open<ViewTiny_BuyofAqua>().OrNull()?.btnYes;

    public static Component? PsionicFish => AquaMainUI.Existing.OrNull()?.GoSylphlikeFish;

    /// <summary>
    /// Picks the first active child that carries UI_AquaPsFish and is named Ie_Mermaid, so renaming
    /// that node would leave the tour without its target.
    /// </summary>
    public static Component? ClaimMermaid =>
        AquaPsFishMainUI
            .Existing.OrNull()
            ?.m_EquipFishGrid.Node.Children.Select(child => child.Get<UI_AquaPsFish>())
            .FirstOrDefault(item => item != null && item.Node.Active && item.Node.Name == "Ie_Mermaid")
            .OrNull()
            ?.m_BtnReceive;

    /// <summary>Shows or hides the aquarium's lock of the way it is held, while a tour talks over it.</summary>
    public static void ShowAquariumTurning(bool isShown)
    {
        var main = AquaMainUI.Existing;
        if (main != null)
            main.RotationRock.Node.Parent!.Active = isShown;
    }

    public static bool HasRaces => Race.IsOpen;
    public static Component? FirstRace => Open<ViewTiny_RaceInfos>().OrNull()?.Rows.FirstOrDefault().OrNull()?.m_btnGo;
    public static Component? JoinRace => Open<ViewTiny_RaceDetail>().OrNull()?.m_btnGo;

    /// <summary>Opens the race list from the home icon, on its finished races, and the first one's result.</summary>
    public static void OpenFirstRaceResult()
    {
        if (UI_HouseMenu.Instance.OrNull()?.m_RaceTime.OrNull() is not { } icon)
            return;
        icon.m_btnRace.ClickJudge();
        // Looked up after the click because the click is what opens the list. If it is not in the
        // cache by then, the method stops with only the click made.
        if (Open<ViewTiny_RaceInfos>().OrNull() is not { } list)
            return;
        // The finished races have to be showing before FirstResult is read; with none of them, the
        // list simply stays open.
        list.ShowResults();
        list.FirstResult.OrNull()?.m_btnResult.ClickJudge();
    }

    public static Component? ReceiveTrialGift => Open<ViewTiny_TrialGift>().OrNull()?.m_ReceiveGift;

    static T? Open<T>()
        where T : IView => SingleView<T>.TryGetFromCache();
}
