/*
 * Names the interface sounds that WorldUpSound passes to VoiceCtrl_UIS.Play, numbered from 0 by
 * their order.
 */
namespace Ostrova.Game;

/// <summary>The interface sounds. A value is its clip's place in the sound pool.</summary>
public enum ka_UI_SOUND
{
    /// <summary>
    /// A name put in the middle would move each later one to another clip. UI_SOUND_MAX, being
    /// last, equals the number of names before it.
    /// </summary>
    GoUI, ShopEquipChance, DuiDui, CloseUI_0, GoFishingScene, BookClick, GoBuyEnergy, BookGetItem, ShopInBuy, ShopInSell, GetAchieve, GoBook, GoAqua, GoShop, SellItem, LevelUp, LoseJewelGold, GetJewelGold, CloseUI1, CloseUI2, Record, Firework, GoChest, ChestUp, ChestOpen, RandomAttr, HeadIcon, CreateItem, PublicOut, PublicIn, AchieveComplete, BookPageUp, GoBuyGold, GoBuyJewel, Pause, DropItemGet, GoAchieve, GetChestItem, EarthTurns, SwitchLevel, Zoom, ChestFlyOut, ChestExplosion, StrengthenSuccess, Seagull, Wing, Fish_Ashore, ZewelSignin, LuckyWheel, HuanZhuang, CameraShoot, UI_SOUND_MAX,
}
