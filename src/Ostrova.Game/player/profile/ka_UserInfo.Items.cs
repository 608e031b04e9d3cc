namespace Ostrova.Game;

public partial class ka_UserInfo
{
    /// <summary>The owned record itself: changing it changes the profile.</summary>
    public Equip? GetProp(string id) => WithDefaultLook(FindOwned(id));

    /// <summary>The owned record with its look numbers as stored.</summary>
    public Equip? GetProp(string id, int unused) => FindOwned(id);

    /// <summary>A copy of the owned record, if asked at the level of its running trial.</summary>
    public Equip? GetProp(string id, bool isNeedTrialLv)
    {
        if (FindOwned(id) is not { } owned)
            return null;
        var copy = new Equip(owned);
        if (isNeedTrialLv)
            TrialUpgLV(copy);
        return WithDefaultLook(copy);
    }

    public bool SetProp(Equip item)
    {
        int index = UserData.m_listProp.FindIndex(owned => owned.ID == item.ID);
        if (index >= 0)
            UserData.m_listProp[index] = item;
        return index >= 0;
    }

    public bool IsExistsProp(string id) => id != "" && FindOwned(id) != null;

    /// <summary>Adds an empty record of an item of this kind, unless one is owned.</summary>
    public bool InitDefaultProp(ka_PropType kind, long uid, string id)
    {
        if (!ka_PropCommon.IsExistProp(kind, id) || IsExistsProp(id))
            return false;
        UserData.m_listProp.Add(
            new Equip
            {
                ID = id,
                Attr = [],
                Skill = [],
            }
        );
        return true;
    }

    public void DeleteItem(string id)
    {
        if (FindOwned(id) is { } owned)
            UserData.m_listProp.Remove(owned);
        else if (ka_DebugSwitch.UserLog)
            ka_Debugger.Log("RemoveItem fail: item_uid is not exists, item_uid=" + id);
    }

    public int GetDebrisNum(string id) => FindOwned(id)?.Count ?? 0;

    public void TrialUpgLV(Equip item)
    {
        if (item.Trials?.ElementAtOrDefault(item.Trial - 1) is { } trial)
            item.UpgLv = trial.Upglv;
    }

    /// <summary>Puts an owned item into its slot without asking the server, and gives the ids it replaced.</summary>
    public string[] EquipItem(string id)
    {
        RemoveFirstEnter(id);
        if (GetProp(id) == null)
            return [];
        var worn = UserData.m_EquipOn;
        if (ka_PropCommon.HavePropRod(id))
            return Swap(ref worn.RodID, id);
        if (ka_PropCommon.HavePropReel(id))
            return Swap(ref worn.ReelID, id);
        if (ka_PropCommon.HavePropLure(id))
            return Swap(ref worn.LureID, id);
        if (ka_PropCommon.HavePropLine(id))
            return Swap(ref worn.LineID, id);
        if (ka_DebugSwitch.UserLog)
            ka_Debugger.Log("Equip fail: unknown item, item_id=" + id);
        return [];
    }

    /// <summary>Applies the server's answer to an equip request, and gives the ids it replaced.</summary>
    public string[] EquipItem_Net(ResEquipItem reply)
    {
        if (reply.equip == null)
            return [];
        RemoveFirstEnter(reply.equip.ID);
        UserData.m_EquipOn = reply.EquipOn;
        return reply.IDLast?.ToArray() ?? [];
    }

    public bool IsEquipOn(BagViewItemType kind, string id)
    {
        var worn = UserData.m_EquipOn;
        string? slot = kind switch
        {
            BagViewItemType.Rod => worn.RodID,
            BagViewItemType.Reel => worn.ReelID,
            BagViewItemType.Lure => worn.LureID,
            BagViewItemType.Line => worn.LineID,
            _ => null,
        };
        return !string.IsNullOrEmpty(id) && id == slot;
    }

    public void ConvertEquipItemType(
        BagViewItemType kind,
        out bool isRod,
        out bool isReel,
        out bool isLure,
        out bool isLine
    )
    {
        isRod = kind == BagViewItemType.Rod;
        isReel = kind == BagViewItemType.Reel;
        isLure = kind == BagViewItemType.Lure;
        isLine = kind == BagViewItemType.Line;
    }

    /// <summary>Equipment does not wear out, so no slot ever fails.</summary>
    public void CheckEquip(out bool rodFails, out bool lineFails, out bool lureFails, out bool reelFails) =>
        rodFails = lineFails = lureFails = reelFails = false;

    /// <summary>Tells whether the equipped line or lure has run out; one that is not owned has.</summary>
    public void CheckCastingEquip(out bool lineFails, out bool lureFails)
    {
        lineFails = IsOutOfStock(UserData.m_EquipOn.LineID, "line_fail strItemId :");
        lureFails = IsOutOfStock(UserData.m_EquipOn.LureID, "lure_fail strItemId:");
    }

    public bool HaveMoreUserLure() => OwnsBeyond(ItemIds.StarterLure, ka_PropCommon.HavePropLure);

    public bool HaveMoreUserLine() => OwnsBeyond(ItemIds.StarterLine, ka_PropCommon.HavePropLine);

    public void DeleteNewItem(long uid)
    {
        RemoveFirstEnter(uid.ToString());
        Save();
    }

    static Equip? FindOwned(string id)
    {
        foreach (var item in UserData.m_listProp)
        {
            if (item.ID == id)
                return item;
        }
        return null;
    }

    // Look 0 means "not set"; the item's own look is 1.
    static Equip? WithDefaultLook(Equip? item)
    {
        if (item is { Skin: 0 })
            item.Skin = 1;
        if (item is { Effect: 0 })
            item.Effect = 1;
        return item;
    }

    static string[] Swap(ref string slot, string id)
    {
        string[] replaced = [slot];
        slot = id;
        return replaced;
    }

    bool IsOutOfStock(string id, string logPrefix)
    {
        bool none = GetDebrisNum(id) < 1;
        if (none && ka_DebugSwitch.UserLog)
            ka_Debugger.Log(logPrefix + id);
        return none;
    }

    static bool OwnsBeyond(string starter, Func<string, bool> isOfKind) =>
        UserData.m_listProp.Any(item => string.Compare(item.ID, starter, ignoreCase: true) > 0 && isOfKind(item.ID));
}
