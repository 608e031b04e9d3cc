/*
 * Finds the special-offer gifts in the shared reward table and records what becomes of them. The
 * lookups pick a row by its ID and its m_DisConTar, whose meaning changes with the gift: a place,
 * a player level or a limit on times. Purchases and new offers are written to dictionaries in
 * ka_UserInfo under the place number as text, and the matching in-game icon is refreshed only
 * after that write, and only in a fishing scene.
 */
namespace Ostrova.Game;

public static partial class KaUtil
{
    const string SuperValueGiftId = "chaoji_01";
    const string PlaceOpenCondition = "mapopen";

    static List<ka_RewardsData> Gifts => ka_GameData.m_ListRewardsData;

    static int PlaceNumber => MapSInfo.CurPlace.m_iNO;

    public static ka_RewardsData? GetSmallGiftData() => Gifts.FindLast(gift => gift.m_ID == "smallgift");

    /// <summary>
    /// When several rows fit the place, the last one in the table wins.
    /// </summary>
    public static ka_RewardsData? SurpriseGiftByMapIdx() =>
        Gifts.FindLast(gift => IsSurpriseGift(gift) && gift.m_DisConTar == PlaceNumber);

    public static ka_RewardsData? TrialGiftData() =>
        Gifts.Find(gift => gift.m_ID == "trialgift" && gift.m_DisConTar == Profile.m_nLevel);

    /// <summary>
    /// Matches the stage last entered, whereas the surprise gift goes by the number of the current
    /// place.
    /// </summary>
    public static ka_RewardsData? MapGiftByMapIdx() =>
        Gifts.FindLast(gift => IsMapGift(gift) && gift.m_DisConTar == ScenePlace.LastEnterStageIdx);

    /// <summary>The super-value pack, while the player has not bought it.</summary>
    public static ka_GiftData1? GetCheap01() =>
        ka_UserInfo.m_dicGiftInfo.GetValueOrDefault(SuperValueGiftId) is { Buy: 0 }
            ? ka_GameData.m_dicGiftData1.GetValueOrDefault(SuperValueGiftId)
            : null;

    /// <summary>Whether the small gift was already bought at this place.</summary>
    public static bool smallGiftContainMap() => Profile.SmallGiftSave?.BuyedYard?.Contains(PlaceNumber) ?? false;

    /// <summary>
    /// Here m_DisConTar is a limit: with a target of 3, Times of 2 still passes and 3 does not. A
    /// missing save counts as 0 times.
    /// </summary>
    public static bool IsPopupSmallGift() =>
        !ka_UserInfo.BoolAorBSmallGift
        && GetSmallGiftData() is { } gift
        && (Profile.SmallGiftSave?.Times ?? 0) < gift.m_DisConTar
        && !smallGiftContainMap();

    /// <summary>
    /// TimeIsExpired holds while the time is still ahead, as GetEquipSkinData relies on, so its
    /// negation means that no trial is running. Without a save the answer is false.
    /// </summary>
    public static bool IsPopTrialGift(ka_RewardsData? trialGiftData) =>
        trialGiftData != null
        && Profile.TrialGiftSave is { Times: <= 2 } save
        && !ToolTime.TimeIsExpired(save.LastestTime)
        && TargetFishing.CurFishData.m_strID is "Fish_01_01_09" or "Fish_01_01_10";

    /// <summary>Records the state of a place's gift after a purchase; any other product changes nothing.</summary>
    public static void MapGiftCtrl(string mapGiftID, MapGifts mapGift)
    {
        foreach (var gift in Gifts.Where(gift => gift.m_ID == mapGiftID && IsMapGift(gift)))
        {
            // The key comes from the row, not from where the player is. Rows that share the ID all
            // get the same MapGifts object.
            ka_UserInfo.m_dicMapSpaGift[$"{gift.m_DisConTar}"] = mapGift;
            if (UISceneManager.IsInGame)
                ViewInner_InGame.Instance.icon_MapGift.OrNull()?.RefreshICON();
        }
    }

    /// <summary>Records the state of the current place's surprise gift after a purchase.</summary>
    public static void SurpriseGiftCtrl(string mapGiftID, MapGifts gift)
    {
        if (
            !Gifts.Exists(row => row.m_ID == mapGiftID && IsSurpriseGift(row) && row.m_DisplayCon == PlaceOpenCondition)
        )
            return;
        ka_UserInfo.Dic_SurpriseSpaGift[$"{PlaceNumber}"] = gift;
        if (UISceneManager.IsInGame)
            ViewInner_InGame.Instance.icon_Surprise.OrNull()?.RefreshICON();
    }

    /// <summary>Puts the current place's surprise gift on offer until the given time. The first place has none.</summary>
    public static void OddGiftQueueShowCtrl(bool isShow, string? OddsTime)
    {
        // Only an empty time stops the offer; null goes on and keeps the time already stored.
        if (!isShow || OddsTime == "" || PlaceNumber == 1)
            return;

        string place = $"{PlaceNumber}";
        // An existing entry is changed in place, so its other fields survive.
        var offer = ka_UserInfo.Dic_SurpriseSpaGift.GetValueOrDefault(place) ?? new();
        offer.State = 0;
        offer.OutTime = OddsTime ?? offer.OutTime;
        ka_UserInfo.Dic_SurpriseSpaGift[place] = offer;

        // The offer is already stored by now, so leaving here skips only the icon.
        if (!UISceneManager.IsInGame || AutoRobotCtrl.Switch_ConFight)
            return;
        var icon = ViewInner_InGame.Instance.icon_Surprise;
        if (icon == null)
            return;
        icon.Show();
        icon.RefreshICON();
    }

    static bool IsMapGift(ka_RewardsData gift) =>
        gift.m_ID.Contains("mapgift") && gift.m_DisplayCon == PlaceOpenCondition;

    static bool IsSurpriseGift(ka_RewardsData gift) => gift.m_ID.Contains("surprise");
}
