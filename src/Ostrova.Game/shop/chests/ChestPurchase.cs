/*
 * Sends a chest request and applies its reply to the player's data and the screen. Send passes the
 * reply text to Apply, which leaves early through onRefused when the purchase fails. Otherwise it
 * updates the free-chest counter, starts the opening window, deducts the price, grants the items
 * and calls onDone, in that order. The Road given to Send travels along the whole path and decides
 * which of these steps differ.
 */
namespace Ostrova.Game;

/// <summary>The three chest requests, bought, tutorial and advert, and the one way their replies are applied.</summary>
public static class ChestPurchase
{
    /// <summary>
    /// Goes out as the Index when a purchase uses no coupon. A null passed to Arguments leaves the
    /// key out altogether.
    /// </summary>
    public const int NoCoupon = -1;
    /// <summary>
    /// The comparison is strict, so grade 5 is the lowest that is announced.
    /// </summary>
    const int BulletinGrade = 4;
    const int ScrollingBar = 0;
    const int ItemBulletin = 3;

    public enum Road
    {
        Bought,
        Tutorial,
        Advert,
    }

    /// <summary>
    /// Apply looks the reason up by indexer, which throws on a missing key, so a new Road needs an
    /// entry here.
    /// </summary>
    static readonly Dictionary<Road, string> Reasons = new()
    {
        [Road.Bought] = "BuyBox",
        [Road.Tutorial] = "BuyTutBox",
        [Road.Advert] = "AdvertBox",
    };

    /// <summary>
    /// Every value is sent as text. Kind 1, ten times, with coupon -1 gives ChestType "1", Times
    /// "10" and Index "-1".
    /// </summary>
    public static Dictionary<string, object> Arguments(int kind, int times, int? coupon) =>
        coupon is { } index
            ? new()
            {
                ["ChestType"] = $"{kind}",
                ["Times"] = $"{times}",
                ["Index"] = $"{index}",
            }
            : new() { ["ChestType"] = $"{kind}", ["Times"] = $"{times}" };

    /// <param name="onRefused">Runs with the refusal's state, after the player has been told.</param>
    /// <param name="onDone">Runs once the items are granted and the opening has begun.</param>
    public static void Send(
        proto.SPBase request,
        Road road,
        int kind,
        BoxProduct? cell,
        Action<int>? onRefused = null,
        Action? onDone = null
    ) => NetLogin.Send(request, results => Apply((string)results[0], road, kind, cell, onRefused, onDone));

    static void Apply(string text, Road road, int kind, BoxProduct? cell, Action<int>? onRefused, Action? onDone)
    {
        var reply = U.parse<ResBuyChest>(text);
        if (road == Road.Tutorial)
            NoteTutorial(U.parse<ResBuyTutChest>(text));
        // A refusal returns before anything is counted, deducted or granted. The mask is unlocked
        // first, so the callback runs with it already lifted.
        if (KaUtil.DoBuyError(reply.Base.State, reply.Base.JewelNeed, "BuyBox"))
        {
            View_Masks.Instance.Lock(false);
            onRefused?.Invoke(reply.Base.State);
            return;
        }
        if (road != Road.Tutorial && reply.BoxNum is { RewardID: not "" } counter)
            ka_UserInfo.Instance.AddBoxFreeNum(counter);
        KaUtil.ChangeUserLive(reply.Live, reply.LiveWeek);
        var items = reply.GiveEquips ?? [];
        // Kind 1 becomes chest type 3, the same shift as ChestOffer.Opening.
        Open(items, (ChestType)(kind + 2), road, cell, reply);
        GrantPrice(reply.Base, Reasons[road]);
        GrantItems(items, road);
        onDone?.Invoke();
        // After the coupon is marked used, so that no cell still offers its lower price.
        if (road == Road.Bought || road == Road.Advert)
            ViewTiny_RandomStore.Existing.OrNull()?.InitBox();
        KaUtil.RefreshADMCtrl(reply.ResADM, true);
    }

    static void NoteTutorial(ResBuyTutChest tutorial)
    {
        ka_UserInfo.UserData.m_nTutLowBoxOpened = tutorial.TutLowBoxOpened;
        ka_UserInfo.UserData.m_nTutHighBoxOpened = tutorial.TutHighBoxOpened;
    }

    static void Open(List<Equip> items, ChestType chest, Road road, BoxProduct? cell, ResBuyChest reply)
    {
        // Only an advert chest started from a cell has something to follow. The cell is checked
        // again when the callback runs, because it may be gone by the time the opening ends.
        Action? afterwards = road == Road.Advert && cell != null ? () => cell.OrNull()?.RestartCountdown() : null;
        if (items.Count == 1)
            ViewTiny_OpenBoxAnim.Instance.Show(chest, items, afterwards);
        else
            ViewTiny_OpenBoxTenAnim.Instance.Show(chest, items, afterwards);
        if (road == Road.Advert && cell != null && reply.Advert != null)
            cell.LimitAdvertInfo[cell.chestType] = reply.Advert;
    }

    // The server names the price; the client takes it off here.
    static void GrantPrice(ResBuy paid, string reason)
    {
        // A gold price below 1 means that jewels were paid. The count is negative, so adding the
        // item deducts it: a jewel price of 300 adds -300 jewels.
        var price =
            paid.GoldPrice < 1
                ? new Equip { ID = ItemIds.Jewel, Count = -paid.JewelPrice }
                : new Equip { ID = ItemIds.Gold, Count = -paid.GoldPrice };
        ka_UserInfo.Instance.AddItem_Enhance(price, false, reason, "", false);
    }

    // A tutorial chest's reply carries totals; the others what was added.
    static void GrantItems(List<Equip> items, Road road)
    {
        foreach (var item in items)
        {
            ka_UserInfo.Instance.AddItem_Enhance(item, road == Road.Tutorial, Reasons[road]);
            // An item without store data gives a null grade, which fails the comparison, so it is
            // granted without a bulletin.
            if (StoreItem.CreateStoreItemData(item.ID)?.m_nGrade > BulletinGrade)
                GoNot.SendAllEvent("_Play_Bulletin02", item.ID, ItemBulletin, 0, 0, ScrollingBar);
        }
    }
}
