namespace Ostrova.Game;

/// <summary>
/// The spring festival's shared logic: the refresh of the player's festival record, the red packet's claim and the
/// knots' reward popup. The server keeps the record; every reply carries it whole.
/// </summary>
public static class ka_XinChunCommon
{
    public const string m_XinChunjie = "XinChun_jie";
    const int RedPacket = 99;
    const string Gold = "Ie_gold_01";
    const string Jewel = "Ie_jewel_01";

    /// <summary>Asks for the festival record, takes it over, then runs the action.</summary>
    public static void UpdateSignIn(Action? act = null) =>
        FestivalRequests.Send(
            new proto.ReqXinChunAct(0, 0, 0, ""),
            text =>
            {
                if (!TakeRecord(text))
                    return;
                act?.Invoke();
            }
        );

    /// <summary>Replaces the profile's record with the one a reply carries; false when the text is none.</summary>
    public static bool TakeRecord(string text)
    {
        if (U.parse<SpecialEventData>(text) is not { } record)
            return false;
        ka_UserInfo.UserData.m_SpeData = record;
        return true;
    }

    /// <summary>
    /// Opens a red packet. The server takes the knots and pays; the client adds the packet's gold and jewels, shows
    /// them, and refreshes the panel if it is still open.
    /// </summary>
    public static void GiveRedPack(ka_RedPackData row) =>
        FestivalRequests.Send(
            new proto.ReqXinChunAct(RedPacket, 0, 1, row.RP_date),
            text =>
            {
                if (!TakeRecord(text))
                    return;
                SingleView<ViewTiny_RedpackRew>.Instance.Show(row);
                ka_UserInfo.Instance.AddItem_Enhance(
                    new Equip { ID = Gold, Count = row.RP_CoinCount },
                    false,
                    "XinChunRedPack"
                );
                ka_UserInfo.Instance.AddItem_Enhance(
                    new Equip { ID = Jewel, Count = row.RP_JewelCount },
                    false,
                    "XinChunRedPack"
                );
                GoUtilS.Evt("ConsumeZGJ", $"ExchangeRedPack+{row.RP_ConsumeCount}");
                GoUtilS.Evt("YanHua", $"RedPack+{row.RP_FireworkCount}");
                // A reply that comes after the panel has closed has no rows to refresh.
                ViewTiny_RedpackAct.Live.OrNull()?.RefreshKnotCount();
            }
        );

    /// <summary>Celebrates the knots that a task paid.</summary>
    public static void GiveXinChunjie(int count) => SingleView<ViewTiny_Rewards>.Instance.Show(count);

    public static bool GiveXinChunShowActivity() => false;

    public static bool KnotGetActivityShow() => false;

    public static bool RedPackGetActivityShow() => false;

    public static bool FireWorkGetActivityShow() => false;

    /// <summary>How many of an item a festival shows: one rod, reel or coupon, else its count.</summary>
    public static int GetTypeCount(Equip item)
    {
        if (
            ka_PropCommon.IsExistProp(ka_PropType.PT_Rod, item.ID)
            || ka_PropCommon.IsExistProp(ka_PropType.PT_Reel, item.ID)
        )
            return 1;
        return ka_GameData.IsCoupon(item.ID) ? 1 : item.Count;
    }
}
