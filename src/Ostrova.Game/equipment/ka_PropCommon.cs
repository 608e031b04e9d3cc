namespace Ostrova.Game;

// TODO(equipment): the item catalogues
public static partial class ka_PropCommon
{
    public static ka_PropType TryType(string id) => default;

    public static bool HavePropRod(string id) => ka_GameData.Tables.m_dicPropRod.ContainsKey(id);

    public static bool HavePropReel(string id) => ka_GameData.Tables.m_dicPropReel.ContainsKey(id);

    public static bool HavePropLure(string id) => ka_GameData.Tables.m_dicPropLure.ContainsKey(id);

    public static bool HavePropLine(string id) => ka_GameData.Tables.m_dicPropLine.ContainsKey(id);

    public static bool IsCoupons(string id) => id.StartsWith("Coupons");

    public static bool IsExistProp(ka_PropType pt, string id) => ka_GameData.Tables.KindOf(id) == pt;

    public static string[] m_arrDefaultProp = [];

    public static Dictionary<string, EquipSkinData> m_dicPropSkin => ka_GameData.Tables.m_dicPropSkin;

    public static Dictionary<string, EquipEffectData> m_dicPropEffect => ka_GameData.Tables.m_dicPropEffect;
}
