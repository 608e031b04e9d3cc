/*
 * Maps item grades 1 to 5 to frame sprites, backgrounds and colours. Callers pass either a grade
 * or an item id; for frames and backgrounds an id is first checked for being gradeless, then
 * turned into its star count by StarsOf. Two lookups with different indexing do the work: ByGrade
 * takes lists that start at grade 1, and FrameOf takes arrays that start at grade 0. Both fall
 * back to their first entry for a grade out of range.
 */
namespace Ostrova.Game;

/// <summary>The frames, backgrounds and colours of the five item grades.</summary>
public static class StoreInfoS
{
    public const int GradeNormal = 1;
    public const int GradeRare = 2;
    public const int GradeNamed = 3;
    public const int GradeSpecial = 4;
    public const int GradeLegend = 5;
    public const int MAKER_ID_NONE = 1;

    // The frames of items without a grade
    public const string ARRSTRGRADE_ETC = "equipColorful";
    public const string ARRSTRGRADE_QiXi = "qixiequipColorful";
    public const string ARRSTRGRADE_CNG = "cngequipColorful";
    public const string ARRSTRGRADE_ZQ = "zqequipColorful";
    public const string PROP_ETC = "bg_Item_6";

    // Colours as markup
    public const string color_0 = "[F2FBFCFF]";
    public const string color_1 = "[5EFF5DFF]";
    public const string color_2 = "[58BEFEFF]";
    public const string color_3 = "[BF65F7FF]";
    public const string color_4 = "[FF7D01FF]";
    public const string strNormal = "[C8C8C8]";
    public const string strGray = "[777777]";
    public const string strGreen = "[38a542]";
    public const string strRare = "[54dd5d]";
    public const string strEpic = "[1b96ff]";
    public const string strLegend = "[d43fff]";
    public const string strLuxury = "[ff811b]";
    public const string strRed = "[c24a2c]";
    public const string strBlue = "[025e8e]";
    public const string strDiffPlus = "[68fe3f]";
    public const string strDiffMinus = "[fc1919]";
    public const string strWhiteCo = "[dfe0f3]";
    public const string strGreenCo = "[00F221]";
    public const string strBlueCo = "[89BDFD]";
    public const string strPurpleCo = "[D6A9FD]";
    public const string strOrangeCo = "[F1995E]";

    public static readonly Color color1 = Color.Hex(0xE1E1E1);
    public static readonly Color color2 = Color.Hex(0x9BE9AC);
    public static readonly Color color3 = Color.Hex(0x89BDFD);
    public static readonly Color color4 = Color.Hex(0xD6A9FD);
    public static readonly Color color5 = Color.Hex(0xF1995E);
    public static readonly Color colorOutline = Color.Hex(0x808080);

    // By grade, 0 to 5
    public static readonly string[] arrStrGradeBg = FrameSet("equip");
    public static readonly string[] arrStrGradeBg_QiXi = FrameSet("qixiequip");
    public static readonly string[] arrStrGradeBg_CNG = FrameSet("cngequip");
    public static readonly string[] arrStrGradeBg_ZQ = FrameSet("zqequip");
    public static readonly string[] arrStrEquipedGradeBg = FrameSet("equiped");
    /// <summary>
    /// The same sprite six times, so fragments look alike at every grade yet go through the same
    /// lookup as the other frames.
    /// </summary>
    public static readonly string[] arrStrDebrisBg = [.. Enumerable.Repeat("Debris2", GradeLegend + 1)];

    /// <summary>By grade less one.</summary>
    public static readonly string[] PROP_BG = ["bg_Item_1", "bg_Item_2", "bg_Item_3", "bg_Item_4", "bg_Item_5"];

    /// <summary>
    /// Turns a colour component of 0 to 255 into 0 to 1: 51 gives 0.2. The float divisor prevents
    /// integer division, and values outside the range are not clamped.
    /// </summary>
    public static float C(int component) => component / 255f;

    public static Color GradeColorNew(int grade) => ByGrade(grade, color1, color2, color3, color4, color5);

    /// <summary>
    /// This and the next two lights take the plain grade colour, so a change to GradeColorNew
    /// reaches them all.
    /// </summary>
    public static Color ChestRewLight1_Color(int grade) => GradeColorNew(grade);

    public static Color ChestRewLight2_Color(int grade) => GradeColorNew(grade);

    public static Color ChestRewAlpha_Color(int grade) => GradeColorNew(grade);

    /// <summary>
    /// Differs from GradeColorNew only in its first colour, which normal and out-of-range grades
    /// get.
    /// </summary>
    public static Color GradeColorOutline(int grade) => ByGrade(grade, colorOutline, color2, color3, color4, color5);

    /// <summary>
    /// An index from zero, not a colour: grade 5 gives 4, while grades 0 and 6 both give 0.
    /// </summary>
    public static int EquipGradeColorOutline(int grade) => ByGrade(grade, 0, 1, 2, 3, 4);

    public static string GetGradeColor(int grade) =>
        ByGrade(grade, strWhiteCo, strGreenCo, strBlueCo, strPurpleCo, strOrangeCo);

    public static string GradeColorOnBrightStrNew(int grade) =>
        ByGrade(grade, "[808080]", strRare, strEpic, strLegend, strLuxury);

    /// <summary>
    /// The grade comes from the store item's data, not from StarsOf as for the frames. An id
    /// without such data is coloured as normal.
    /// </summary>
    public static string GetNameColor(string id) =>
        ByGrade(
            StoreItem.CreateStoreItemData(id)?.m_nGrade ?? GradeNormal,
            color_0,
            color_1,
            color_2,
            color_3,
            color_4
        );

    public static string GradeSprite(int grade) => FrameOf(grade, arrStrGradeBg);

    public static string GradeDebrisSprite(int grade) => FrameOf(grade, arrStrDebrisBg);

    public static string GradeEquipedSprite(int grade) => FrameOf(grade, arrStrEquipedGradeBg);

    /// <summary>
    /// The overloads by id give a gradeless item the colourful frame of the same set; the overload
    /// by grade cannot tell such items apart.
    /// </summary>
    public static string GradeSprite(string id) => FrameOf(id, arrStrGradeBg, ARRSTRGRADE_ETC);

    public static string GradeSprite_QiXi(string id) => FrameOf(id, arrStrGradeBg_QiXi, ARRSTRGRADE_QiXi);

    public static string GradeSprite_CNG(string id) => FrameOf(id, arrStrGradeBg_CNG, ARRSTRGRADE_CNG);

    public static string GradeSprite_ZQ(string id) => FrameOf(id, arrStrGradeBg_ZQ, ARRSTRGRADE_ZQ);

    /// <summary>
    /// Ids beginning with "Icon" count as gradeless here, though not for the frames. An item with 3
    /// stars gets bg_Item_3, and one that is not found has 0 stars and gets bg_Item_1.
    /// </summary>
    public static string GetPropBg(string id) =>
        HasNoGrade(id) || id.StartsWith("Icon") ? PROP_ETC : ByGrade(StarsOf(id), PROP_BG);

    /// <summary>
    /// The order is the grade: index 0 is gray, 1 white and 5 orange, so "equip" at grade 3 gives
    /// equipBlue.
    /// </summary>
    static string[] FrameSet(string prefix) =>
        [prefix + "Gray", prefix + "White", prefix + "Green", prefix + "Blue", prefix + "Purple", prefix + "Orange"];

    /// <summary>
    /// Expects five values, the first for grade 1. Grade 4 reads index 3; grades 0, 6 or below zero
    /// read index 0.
    /// </summary>
    static T ByGrade<T>(int grade, params ReadOnlySpan<T> fromNormal) =>
        fromNormal[grade is >= GradeNormal and <= GradeLegend ? grade - 1 : 0];

    /// <summary>
    /// The grade is the index itself, with no shift. Grade 0 gets the gray frame, and so does a
    /// negative grade or one above 5, because the missing element comes back as null.
    /// </summary>
    static string FrameOf(int grade, string[] frames) => frames.ElementAtOrDefault(grade) ?? frames[0];

    static string FrameOf(string id, string[] frames, string colourful) =>
        HasNoGrade(id) ? colourful : FrameOf(StarsOf(id), frames);

    /// <summary>
    /// Has to be asked before StarsOf, which would strip "D_Kun" to "Kun" and look that up as
    /// equipment.
    /// </summary>
    static bool HasNoGrade(string id) => id.StartsWith("Ie") || id == "D_Kun" || ka_PropCommon.IsCoupons(id);

    // A fragment's grade is its equipment's: an id beginning with "D" loses its first two characters, as "D_" does.
    static int StarsOf(string id)
    {
        // "D_Rod_0005" becomes "Rod_0005". A lone "D" is too short to cut and stays whole. An item
        // that is not found yields 0.
        string itemId = id.StartsWith('D') && id.Length >= 2 ? id[2..] : id;
        return ka_PropCommon.GetPropItem(ka_PropCommon.TryType(itemId), itemId)?.m_nStar ?? 0;
    }
}
