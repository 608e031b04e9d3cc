/*
 * Supplies the strings that go into the Key of a KeyValuesUpdate, while the event name passed to
 * MessageCenter.SendMessage travels separately. Nothing ties a key to an event, so a listener has
 * to compare Key itself. The constants are compiled into their users, and each text here equals
 * its constant's name.
 */
namespace Ostrova.Game;

/// <summary>The keys by which a <see cref="KeyValuesUpdate"/> says what happened.</summary>
public static class KeyType
{
    public const string Normal = "Normal";
    public const string Btn_InBagItem = "Btn_InBagItem";
    public const string Btn_InGameEquip = "Btn_InGameEquip";
    public const string Btn_DoBagEquip = "Btn_DoBagEquip";
    public const string Btn_DecomLock = "Btn_DecomLock";
    public const string GoldAEnergy = "GoldAEnergy";
    public const string IsCast = "IsCast";
    public const string Mermail = "Mermail";
    public const string Fishing = "Fishing";
    public const string Race = "Race";
    public const string ActHero = "ActHero";
    public const string WorldBoss = "WorldBoss";
    public const string EquipChallenge = "EquipChallenge";
    public const string BuyJewel = "BuyJewel";
    public const string BuyGift = "BuyGift";
    public const string ActivityInfo = "ActivityInfo";
    public const string ActivityCoin = "ActivityCoin";
}
