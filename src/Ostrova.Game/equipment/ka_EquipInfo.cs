using static Ostrova.Rules.ka_PropType;

namespace Ostrova.Game;

/// <summary>The attribute set of the equipped items, and the live equipment values of the current fight.</summary>
public static partial class ka_EquipInfo
{
    static readonly EquipOn m_lastEquipment = new();
    static ka_EquipAbilityInfo m_lastEquipAttrSet = new();

    /// <summary>Raised after every recomputation of the attribute set.</summary>
    public static event Action? EvtRefreshEquipAttr;

    public static float CurrSelfDamage { get; set; }

    /// <summary>Follows the equipped ids by itself; any other change needs <see cref="ResetEquipAttrSet"/>.</summary>
    public static ka_EquipAbilityInfo GetCurEquip
    {
        get
        {
            if (!m_lastEquipment.HasSameIds(Equipped))
                ResetEquipAttrSet();
            return m_lastEquipAttrSet;
        }
    }

    public static string m_strLastRodID => Equipped.RodID;
    public static string m_strLastReelID => Equipped.ReelID;
    public static string m_strLastLineID => Equipped.LineID;
    public static string m_strLastLureID => Equipped.LureID;

    /// <summary>The profile's own records of the equipped rod and reel.</summary>
    public static IEnumerable<Equip> OwnedRodAndReel => new[] { Owned(PT_Rod), Owned(PT_Reel) }.OfType<Equip>();

    static EquipOn Equipped => ka_UserInfo.UserData.m_EquipOn;

    /// <summary>The profile's own record of the equipped item of a kind.</summary>
    public static Equip? Owned(ka_PropType kind) => ka_UserInfo.Instance.GetProp(Equipped.IdOf(kind));

    /// <summary>A copy of that record, at the level of its trial copy when it is on one.</summary>
    public static Equip? AtTrialLevel(ka_PropType kind) => ka_UserInfo.Instance.GetProp(Equipped.IdOf(kind), true);

    public static void RegisterRefreshEvt(Action listener) => EvtRefreshEquipAttr += listener;

    public static void RemoveRefreshEvt(Action listener) => EvtRefreshEquipAttr -= listener;

    public static void ResetEquipAttrSet()
    {
        var set = new ka_EquipAbilityInfo();
        if (AtTrialLevel(PT_Rod) is { } rod)
            Include(rod, PT_Rod, ka_GameData.GetRodCurData(rod), GetCurEquipSkin(rod.ID));
        if (AtTrialLevel(PT_Reel) is { } reel)
            Include(reel, PT_Reel, ka_GameData.GetReelCurData(reel), GetCurEquipSkin(reel.ID));
        if (Owned(PT_Line) is { } line)
            Include(line, PT_Line, ka_PropCommon.GetPropLine(line.ID));
        if (Owned(PT_Lure) is { } lure)
            Include(lure, PT_Lure, ka_PropCommon.GetPropLure(lure.ID));

        ResetEquipAttr_Net(set);
        ka_UserInfo.UserData.changeEquipAttribute?.ChangeEquip();

        void Include(Equip item, ka_PropType kind, ka_PropData? row, EquipSkinData? skin = null) =>
            set.EquipProp(row, kind, item.Attr, item.Skill, item.UpgLv, skin);
    }

    /// <summary>Takes a ready attribute set as that of the equipped items.</summary>
    public static void ResetEquipAttr_Net(ka_EquipAbilityInfo set)
    {
        m_lastEquipment.EquipSelf(Equipped);
        m_lastEquipAttrSet = set;
        ReCalcuSelfDamage();
        EvtRefreshEquipAttr?.Invoke();
    }

    public static void ReCalcuSelfDamage()
    {
        var set = GetCurEquip;
        float person = ka_GameData.GetPersonDMG(ka_UserInfo.UserData.m_nLevel);
        CurrSelfDamage = person + (set.RodBaseDmg + set.ReelBaseDmg) + set.RodDmgBonus + set.ReelDmgBonus;
    }

    public static void RefreshUserDamage() => ReCalcuSelfDamage();

    /// <summary>The skin that a rod or reel wears; its own look when the player does not own it.</summary>
    public static EquipSkinData? GetCurEquipSkin(string id) =>
        Worn(ka_PropCommon.m_dicPropEquipSkins, id, ka_UserInfo.Instance.GetProp(id)?.Skin);

    public static EquipEffectData? GetCurEquipEffect(string id) =>
        Worn(ka_PropCommon.m_dicPropEquipEffects, id, ka_UserInfo.Instance.GetProp(id)?.Effect);

    /// <summary>Gives the item the model and icon of the skin that it wears.</summary>
    public static void GetCurEquipSkin(StoreItem item) => Dress(item, GetCurEquipSkin(item.m_strPropID));

    public static void GetCurEquipEffect(StoreItem item) => Dress(item, GetCurEquipEffect(item.m_strPropID));

    public static ka_PropData? GetCurProp(ka_PropType kind) =>
        Owned(kind) is { } item ? ka_PropCommon.GetPropItem(kind, item.ID) : null;

    /// <summary>The stored level, which ignores a trial copy.</summary>
    public static int GetCurEquipUPG(ka_PropType kind) => OwnedRodOrReel(kind)?.UpgLv ?? 0;

    public static Dictionary<string, string> GetCurEquipAttr(ka_PropType kind) => OwnedRodOrReel(kind)?.Attr ?? [];

    public static Dictionary<string, string> GetCurEquipSkill(ka_PropType kind) => OwnedRodOrReel(kind)?.Skill ?? [];

    static Equip? OwnedRodOrReel(ka_PropType kind) => kind is PT_Rod or PT_Reel ? Owned(kind) : null;

    static T? Worn<T>(Dictionary<string, List<T>> looksById, string id, int? look)
        where T : ka_PropData
    {
        string model = ItemIds.WithLook(id, look ?? ItemIds.OwnLook);
        return looksById.GetValueOrDefault(id)?.Find(row => row.m_strModel == model);
    }

    static void Dress(StoreItem item, ka_PropData? look)
    {
        if (look != null)
            (item.m_strModelPath, item.m_strTuBiao) = (look.m_strModel, look.m_strIcon);
    }
}
