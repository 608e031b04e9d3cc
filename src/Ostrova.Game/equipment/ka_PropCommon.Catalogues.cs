/*
 * Gives the item tables in ka_GameData.Tables short names for the lookups in the rest of the class
 * and for its callers. Each property goes through Tables on every access and stores nothing here,
 * so the tables have to be there before the first lookup. Dictionaries serve the search by id,
 * lists the walk over a whole kind.
 */
namespace Ostrova.Game;

public static partial class ka_PropCommon
{
    // For rods and reels, only the "total" lists hold the rows above the base level.
    public static Dictionary<string, ka_PropData_Rod> m_dicPropRod => ka_GameData.Tables.m_dicPropRod;
    public static List<ka_PropData_Rod> m_listPropRod => ka_GameData.Tables.m_listPropRod;
    public static List<ka_PropData_Rod> m_listTotalPropRod => ka_GameData.Tables.m_listTotalPropRod;

    public static Dictionary<string, ka_PropData_Reel> m_dicPropReel => ka_GameData.Tables.m_dicPropReel;
    public static List<ka_PropData_Reel> m_listPropReel => ka_GameData.Tables.m_listPropReel;
    public static List<ka_PropData_Reel> m_listTotalPropReel => ka_GameData.Tables.m_listTotalPropReel;

    public static Dictionary<string, ka_PropData_Lure> m_dicPropLure => ka_GameData.Tables.m_dicPropLure;
    public static List<ka_PropData_Lure> m_listPropLure => ka_GameData.Tables.m_listPropLure;

    public static Dictionary<string, ka_PropData_Line> m_dicPropLine => ka_GameData.Tables.m_dicPropLine;
    public static List<ka_PropData_Line> m_listPropLine => ka_GameData.Tables.m_listPropLine;

    /// <summary>
    /// Find looks for coupons here as well as for PT_ETC items.
    /// </summary>
    public static Dictionary<string, ka_PropData_ETC> m_dicPropEtc => ka_GameData.Tables.m_dicPropEtc;
    public static List<ka_PropData_ETC> m_listPropEtc => ka_GameData.Tables.m_listPropEtc;

    /// <summary>
    /// The key is the id that ItemIds.Skin makes from equipment id and skin number, so one lookup
    /// gives one skin.
    /// </summary>
    public static Dictionary<string, EquipSkinData> m_dicPropSkin => ka_GameData.Tables.m_dicPropSkin;
    /// <summary>
    /// The key is the plain equipment id; ka_EquipInfo searches the list for the row whose
    /// m_strModel matches the look.
    /// </summary>
    public static Dictionary<string, List<EquipSkinData>> m_dicPropEquipSkins => ka_GameData.Tables.m_dicPropEquipSkins;
    public static Dictionary<string, EquipEffectData> m_dicPropEffect => ka_GameData.Tables.m_dicPropEffect;
    public static Dictionary<string, List<EquipEffectData>> m_dicPropEquipEffects =>
        ka_GameData.Tables.m_dicPropEquipEffects;
    public static Dictionary<string, EquipTrialData> m_dicPropTrial => ka_GameData.Tables.m_dicPropTrial;
}
