namespace Ostrova.Game;

/// <summary>The equip requests of the bag's panels, and what must follow any change of the tackle in use.</summary>
public static class Wearing
{
    public const int Refused = 0;
    public const int Expired = -1;

    public static bool IsWorn(string id) => ka_UserInfo.UserData.m_EquipOn.IdOf(ka_PropCommon.TryType(id)) == id;

    /// <summary>The bag's entry for the equipped item of a kind.</summary>
    public static StoreItem WornItem(BagViewItemType kind)
    {
        var worn = ka_UserInfo.UserData.m_EquipOn;
        string id = kind switch
        {
            BagViewItemType.Rod => worn.RodID,
            BagViewItemType.Reel => worn.ReelID,
            BagViewItemType.Line => worn.LineID,
            _ => worn.LureID,
        };
        return BagDataTool.GetStoreBase(kind, id) ?? StoreItem.CreateStoreItemData(id)!;
    }

    public static void Request(string id, Action<ResEquipItem> onReply)
    {
        // The gateway takes the dictionary as the main argument.
        Dictionary<string, object> order = new() { ["EquipID"] = id };
        var (main, args) = NetLogin.IsTcp ? ((string?)null, order) : (U.convert(order), null);
        proto.SPBase request = ka_PropCommon.TryType(id) switch
        {
            ka_PropType.PT_Lure => new proto.ReqEquipLure(main, args),
            ka_PropType.PT_Line => new proto.ReqEquipLine(main, args),
            _ => new proto.ReqEquipItem(main, args),
        };
        NetLogin.Send(request, onReply);
    }

    /// <summary>Takes over an accepted equip reply.</summary>
    public static void Apply(ResEquipItem reply, string reason = "Equip")
    {
        ka_UserInfo.Instance.EquipItem_Net(reply);
        foreach (var trialPutAway in reply.equips ?? [])
            Store(trialPutAway, reason);
        Show(reply.equip.ID);
        KaUtil.RefreshADMCtrl(reply.ResADM);
    }

    public static void Store(Equip record, string reason) =>
        ka_UserInfo.Instance.AddItem_Enhance(record, true, reason, record.ID);

    /// <summary>Brings the attributes, the bag's slots and the rig in the scene up to date with an item.</summary>
    public static void Show(string id)
    {
        ka_EquipInfo.ResetEquipAttrSet();
        ViewTiny_NewBag.RefreshSlots();
        KaUtil.UpdateEquipInGame(ka_PropCommon.TryType(id));
    }
}
