/*
 * Holds the clip names that AduioPool loads into lists. The players find a clip by its position,
 * with an enumeration value or a table entry as the index, so a name added, removed or moved in
 * the middle makes every later index play another clip.
 */
namespace Ostrova.Game;

/// <summary>The clip names, each list in the order of its enumeration.</summary>
public static class SoundNames
{
    /// <summary>
    /// PlayUISound uses the ka_UI_SOUND value as the index, so value 0 plays "GoUI" and 3 plays
    /// "CloseUI_0".
    /// </summary>
    public static readonly string[] Interface =
    [
        "GoUI", "ShopEquipChance", "DuiDui", "CloseUI_0", "GoFishingScene", "BookClick", "GoBuyEnergy", "BookGetItem", "shop_inbuy", "shop_insell", "GoAchieve", "GoBook", "GoAqua", "GoShop", "SellItem", "LevelUp", "LoseJewelGold", "GetJewelGold", "CloseUI_1", "CloseUI_2", "seal", "Firework", "GoChest", "ChestUp", "Lenses_explosion", "random_attribute", "HeadIcon", "CreateItem", "down", "Open", "AchieveComplete", "BookPageUp", "GoBuyGold", "GoBuyJewel", "Pause", "DropItemGet", "GetAchieve", "GetChestItem", "The_earth_turns", "Switch_CARDS", "zoom", "The_treasure_chest_appear", "The_treasure_chest_explosive", "strengthening", "Seagull", "Wing", "Fish_ashore", "a_conduct_energy_employ", "LuckyWheel", "HuanZhuang", "CameraShoot",
    ];

    /// <summary>
    /// Indexed by INGAME_EFFECT_SOUND. "GetAnger" stands at both 40 and 48, and each entry holds a
    /// place: without the second, "y_appear" would slip from 49 to 48.
    /// </summary>
    public static readonly string[] Fishing =
    [
        "a_conduct_energy_employ",
        "a_conduct_gauge_choice_1",
        "a_conduct_gauge_choice_2",
        "a_conduct_lose",
        "a_conduct_god",
        "a_conduct_perfect",
        "a_conduct_slash",
        "a_conduct_warning",
        "b_conduct_count",
        "b_finish_fish_touch",
        "c_conduct_big_num",
        "roar0",
        "roar1",
        "roar2",
        "roar3",
        "roar4",
        "roar5",
        "c_conduct_reel_1",
        "Information_appear",
        "conduct_casting_1",
        "conduct_casting_1_1",
        "conduct_casting_2",
        "conduct_fish_jump01_1",
        "conduct_fish_jump01_3",
        "conduct_fish_jump04",
        "conduct_fish_zoom_in",
        "conduct_fishing_gut_snaps",
        "conduct_fishing_rod01",
        "conduct_fishing_rod02",
        "By_taking",
        "conduct_snatch",
        "finish_renutr_record",
        "Fish_ashore",
        "cheers",
        "finish_fish_landing",
        "text_consequence_1",
        "combo",
        "conduct_surface_2",
        "Lightning",
        "GlassBreak",
        "GetAnger",
        "Sling_rod",
        "whistling_0",
        "whistling_1",
        "whistling_2",
        "whistling_3",
        "whistling_4",
        "b_finish_fish_touch2",
        "GetAnger",
        "y_appear",
        "y_beat",
        "y_dead",
        "y_fail",
        "y_success",
        "y_threat",
        "y_PlayerBeat",
        "Kunfengsheng",
        "Kunhoujiao",
        "Kunhoujiaoxiao",
        "KunTunShi",
        "linetight01",
        "linetight02",
        "DragGood",
        "DragPerfect",
        "SndCrit",
        "PowerMax",
        "combshin",
    ];

    /// <summary>
    /// Indexed through AmbienceOfPlace in VoiceCtrl_EtcS, where 2 means "BGHuangRiver", 4
    /// "BGFuhuoSea" and 5 "BGMayaLake". The first entry also serves places beyond that table.
    /// </summary>
    public static readonly string[] Ambience = ["BGSea", "BGXiMaRaft", "BGHuangRiver", "BGSanYaWindSea", "BGFuhuoSea", "BGMayaLake"];

    /// <summary>
    /// Follows ka_AQUA_EFFECT_SOUND: TouchFish is 0, FishStruggling 1 and AquaMove 2.
    /// </summary>
    public static readonly string[] Aquarium = ["Some_fish", "Aquarium_fishing", "b_Aquarium_move"];

    public static Sound? Load(string name) => Resources.Load<Sound>("Sound/" + name);
}
