/*
 * Keeps the shop's product ids in two arrays, one for online payment and one for standalone
 * carrier billing, and names each position through a ref property. Reading or assigning such a
 * property reads or writes the array element itself, so no second copy can fall out of step.
 * InitOnline and InitDanji overwrite a whole array in one call, and the properties and
 * CheckProductId see the new ids from then on. CheckProductId goes by position alone, which makes
 * the order of the slots part of the contract.
 */
namespace Ostrova.Game;

public static partial class ka_ProductCollection
{
    /// <summary>
    /// Covers online[0] to online[5]. Product_Tuhao at index 6 ends the run, so Product_Jewel_6 at
    /// index 7 is not counted.
    /// </summary>
    const int OnlineJewelPacks = 6;
    /// <summary>
    /// Covers standalone[0] to standalone[2]; Product_Jewel_Danji_3 comes after
    /// Product_Tuhao_Danji, at index 4, and is not counted.
    /// </summary>
    const int StandaloneJewelPacks = 3;

    // The ids of online payment and of standalone carrier billing. Each begins with its plain jewel packs.
    static readonly string[] online = [.. Enumerable.Repeat("", 17)];
    static readonly string[] standalone = [.. Enumerable.Repeat("", 12)];

    public static ref string Product_Jewel_0 => ref online[0];
    public static ref string Product_Jewel_1 => ref online[1];
    public static ref string Product_Jewel_2 => ref online[2];
    public static ref string Product_Jewel_3 => ref online[3];
    public static ref string Product_Jewel_4 => ref online[4];
    public static ref string Product_Jewel_5 => ref online[5];
    public static ref string Product_Tuhao => ref online[6];
    public static ref string Product_Jewel_6 => ref online[7];
    public static ref string Product_Jewel_Shibai1 => ref online[8];
    public static ref string Product_Jewel_Shibai16 => ref online[9];
    public static ref string Product_Jewel_Shibai31 => ref online[10];
    public static ref string Product_Cheap_Gift => ref online[11];
    public static ref string Product_Gift_Experience => ref online[12];
    public static ref string Product_Gift_TengLong => ref online[13];
    public static ref string Product_Gift_SpecialRepairs => ref online[14];
    public static ref string Product_NewHandGift => ref online[15];
    public static ref string Product_Gift_TengLongTwo => ref online[16];

    public static ref string Product_Jewel_Danji_0 => ref standalone[0];
    public static ref string Product_Jewel_Danji_1 => ref standalone[1];
    public static ref string Product_Jewel_Danji_2 => ref standalone[2];
    public static ref string Product_Tuhao_Danji => ref standalone[3];
    public static ref string Product_Jewel_Danji_3 => ref standalone[4];
    public static ref string Product_Jewel_Danji_Shibai => ref standalone[5];
    public static ref string Product_Cheap_Danji_Gift => ref standalone[6];
    public static ref string Product_Jewel_Union_Danji => ref standalone[7];
    public static ref string Product_ExperienceGift_Danji => ref standalone[8];
    public static ref string Product_TengLongGift_Danji => ref standalone[9];
    public static ref string Product_SpecialRepairsGift_Danji => ref standalone[10];
    public static ref string Product_NewHandGift_Danji => ref standalone[11];

    /// <summary>
    /// Copies by position, so the ids must come in the order of the properties above. Array.Copy
    /// throws when there are fewer than 17, and entries past the 17th are ignored.
    /// </summary>
    public static void InitOnline(string[] ids) => Array.Copy(ids, online, online.Length);

    /// <summary>
    /// Works like InitOnline, but needs at least 12 ids, in the order of the Danji properties.
    /// </summary>
    public static void InitDanji(string[] ids) => Array.Copy(ids, standalone, standalone.Length);

    /// <summary>Whether the id is that of a plain jewel pack.</summary>
    public static bool CheckProductId(string productId) =>
        online.Take(OnlineJewelPacks).Concat(standalone.Take(StandaloneJewelPacks)).Contains(productId);
}
