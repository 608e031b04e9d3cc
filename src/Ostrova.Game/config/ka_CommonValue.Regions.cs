/*
 * Lays out the provinces and their cities as pairs of lists, names in one and region codes in the
 * other, matched by position. Everything is read from Regions when the class's static fields are
 * first initialised, and Cities and CityCodes build each province's pair from its index in
 * Regions.Provinces. The indexes are written out by hand, so reordering the provinces in Regions
 * would put other cities under these names without any compile error.
 */
namespace Ostrova.Game;

// The lists named "_English" hold region codes.
public static partial class ka_CommonValue
{
    /// <summary>
    /// The position in this list is the province index that Regions.ProvinceCode takes and that the
    /// calls below pass as a number.
    /// </summary>
    public static readonly List<string> Province = [.. Regions.Provinces.Select(province => province.Name)];
    /// <summary>
    /// Must stay below Province, because static initialisers run in textual order and this one
    /// would otherwise read a null list. Only the position is used; the name is discarded.
    /// </summary>
    public static readonly List<int> Province_English = [.. Province.Select((_, index) => Regions.ProvinceCode(index))];

    /// <summary>
    /// A province's two lists must be given the same number, or names and codes no longer match.
    /// Entry n of this list has its code at entry n of the list that follows.
    /// </summary>
    public static readonly List<string> Beijing_City = Cities(0);
    public static readonly List<int> Beijing_City_English = CityCodes(0);
    public static readonly List<string> Guangdong_City = Cities(1);
    public static readonly List<int> Guangdong_City_English = CityCodes(1);
    public static readonly List<string> Shangdong_City = Cities(2);
    public static readonly List<int> Shangdong_City_English = CityCodes(2);
    public static readonly List<string> Jiansu_City = Cities(3);
    public static readonly List<int> Jiansu_City_English = CityCodes(3);
    public static readonly List<string> Henan_City = Cities(4);
    public static readonly List<int> Henan_City_English = CityCodes(4);
    public static readonly List<string> Shanghai_City = Cities(5);
    public static readonly List<int> Shanghai_City_English = CityCodes(5);
    public static readonly List<string> Hebei_City = Cities(6);
    public static readonly List<int> Hebei_City_English = CityCodes(6);
    public static readonly List<string> Zhejiang_City = Cities(7);
    public static readonly List<int> Zhejiang_City_English = CityCodes(7);
    /// <summary>
    /// Easily confused with Shanxi_City: this one is province 8 and that one is province 20.
    /// </summary>
    public static readonly List<string> Shanxix_City = Cities(8);
    public static readonly List<int> Shanxix_City_English = CityCodes(8);
    public static readonly List<string> Hunan_City = Cities(9);
    public static readonly List<int> Hunan_City_English = CityCodes(9);
    public static readonly List<string> Chongqing_City = Cities(10);
    public static readonly List<int> Chongqing_City_English = CityCodes(10);
    public static readonly List<string> Fujian_City = Cities(11);
    public static readonly List<int> Fujian_City_English = CityCodes(11);
    public static readonly List<string> Tianjin_City = Cities(12);
    public static readonly List<int> Tianjin_City_English = CityCodes(12);
    public static readonly List<string> Yunnan_City = Cities(13);
    public static readonly List<int> Yunnan_City_English = CityCodes(13);
    public static readonly List<string> Sichuan_City = Cities(14);
    public static readonly List<int> Sichuan_City_English = CityCodes(14);
    public static readonly List<string> Guangxi_City = Cities(15);
    public static readonly List<int> Guangxi_City_English = CityCodes(15);
    public static readonly List<string> Anhui_City = Cities(16);
    public static readonly List<int> Anhui_City_English = CityCodes(16);
    public static readonly List<string> Hainan_City = Cities(17);
    public static readonly List<int> Hainan_City_English = CityCodes(17);
    public static readonly List<string> Jiangxi_City = Cities(18);
    public static readonly List<int> Jiangxi_City_English = CityCodes(18);
    public static readonly List<string> Hubei_City = Cities(19);
    public static readonly List<int> Hubei_City_English = CityCodes(19);
    /// <summary>
    /// Province 20, not to be mixed up with Shanxix_City at 8.
    /// </summary>
    public static readonly List<string> Shanxi_City = Cities(20);
    public static readonly List<int> Shanxi_City_English = CityCodes(20);
    public static readonly List<string> Liaoning_City = Cities(21);
    public static readonly List<int> Liaoning_City_English = CityCodes(21);
    public static readonly List<string> Heilongjiang_City = Cities(22);
    public static readonly List<int> Heilongjiang_City_English = CityCodes(22);
    public static readonly List<string> Neimeng_City = Cities(23);
    public static readonly List<int> Neimeng_City_English = CityCodes(23);
    public static readonly List<string> Guizhou_City = Cities(24);
    public static readonly List<int> Guizhou_City_English = CityCodes(24);
    public static readonly List<string> Gansu_City = Cities(25);
    public static readonly List<int> Gansu_City_English = CityCodes(25);
    public static readonly List<string> Qinghai_City = Cities(26);
    public static readonly List<int> Qinghai_City_English = CityCodes(26);
    public static readonly List<string> Xinjiang_City = Cities(27);
    public static readonly List<int> Xinjiang_City_English = CityCodes(27);
    public static readonly List<string> Xizang_City = Cities(28);
    public static readonly List<int> Xizang_City_English = CityCodes(28);
    public static readonly List<string> Jilin_City = Cities(29);
    public static readonly List<int> Jilin_City_English = CityCodes(29);
    public static readonly List<string> Ningxia_City = Cities(30);
    public static readonly List<int> Ningxia_City_English = CityCodes(30);
    public static readonly List<string> Xianggang_City = Cities(31);
    public static readonly List<int> Xianggang_City_English = CityCodes(31);
    public static readonly List<string> Taiwan_City = Cities(32);
    public static readonly List<int> Taiwan_City_English = CityCodes(32);
    /// <summary>
    /// The highest index in use is 33, so Regions.Provinces needs at least 34 entries. With fewer,
    /// the lookup throws while the static fields are initialised, and the other lists and arrays of
    /// this class become unusable with it.
    /// </summary>
    public static readonly List<string> Aomen_City = Cities(33);
    public static readonly List<int> Aomen_City_English = CityCodes(33);

    /// <summary>
    /// The spread copies the cities into a new list, so a caller that changes a list here does not
    /// change Regions.
    /// </summary>
    static List<string> Cities(int province) => [.. Regions.Provinces[province].Cities];

    /// <summary>
    /// Goes through the cities only to count them and asks Regions for the code of each position,
    /// from 0 upwards. The result therefore has exactly as many entries as Cities gives for the
    /// same province.
    /// </summary>
    static List<int> CityCodes(int province) =>
        [.. Cities(province).Select((_, city) => Regions.CityCode(province, city))];
}
