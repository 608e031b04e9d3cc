/*
 * Builds the localized attribute lines for rods, reels, lines and lures. The numbers come from the
 * catalogue rows through GetPropItem, LineAttrValue and BaitAttrValue; the methods here only
 * scale, round and colour them. Colours are written into the text as bracketed codes, so the label
 * must understand that markup.
 */
namespace Ostrova.Game;

public static partial class ka_PropCommon
{
    const string LabelColour = "[ffb900]";
    const string ValueColour = "[ffe300]";

    /// <summary>
    /// Level 3 gives "+3 " before the name; level 0 or below gives the name alone.
    /// </summary>
    public static string DisplayPropName(string id, int upgNum) =>
        (upgNum >= 1 ? $"+{upgNum} " : "") + LocalizationFishS.Get(id);

    /// <summary>The damage line of a rod or reel: the one that <paramref name="name"/> gives, or else the item.</summary>
    public static string AttrText_RodReel(
        ka_PropType pt,
        StoreItem? storeBaseItem,
        int upgNum,
        bool showTotal,
        string? name = null
    )
    {
        string damage = AttrText_RodReel1(pt, storeBaseItem, upgNum, showTotal, name);
        // An empty text means that no row was found, so no label is shown without a number.
        if (damage == "")
            return "";

        string label = LocalizationFishS.Get(
            pt switch
            {
                ka_PropType.PT_Rod => "*B1_Info_RodHarm",
                ka_PropType.PT_Reel => "*B1_Info_ReelHarm",
                _ => "",
            }
        );
        return showTotal ? $"{LabelColour}{label}  {ValueColour}{damage}" : $"{label} {damage}";
    }

    /// <summary>The shown damage alone.</summary>
    public static string AttrText_RodReel1(
        ka_PropType pt,
        StoreItem? storeBaseItem,
        int upgNum,
        bool showTotal,
        string? name = null
    )
    {
        // An empty name falls back to the item, and without an item the id is empty too.
        var row = GetPropItem(pt, string.IsNullOrEmpty(name) ? storeBaseItem?.m_strPropID ?? "" : name);
        // Shows a tenth of the stored damage, rounded: 1236 becomes 124.
        return row == null ? "" : $"{Maths.RoundToInt(row.m_fDMG * 0.1f)}";
    }

    /// <summary>
    /// An unknown id does not fail: its value counts as 0 and the line is still written.
    /// </summary>
    public static string LineAttrText(string id, ka_LineAttr attr)
    {
        float value = LineAttrValue(GetPropLine(id), attr);
        // A tension of 0.00025 is shown as 25%; G7 keeps seven significant digits, which hides the
        // float noise of the multiplication.
        return attr switch
        {
            ka_LineAttr.LA_Tension => AttrLine("*B1_Info_FishWire_Effic", $"{value * 100000:G7}%"),
            ka_LineAttr.LA_Len => AttrLine(
                "*B1_Info_Fish_WireLength",
                LocalizationFishS.GetLengthOfLineDistanceInt(value)
            ),
            _ => "",
        };
    }

    /// <summary>
    /// Percentages keep at most one decimal, so 12.34 shows as 12.3% and 5 as 5%. An unknown id
    /// gives 0, and an attribute without its own case gives 0% with no label.
    /// </summary>
    public static string BaitAttrText(string id, ka_BaitAttr attr)
    {
        float value = BaitAttrValue(GetPropLure(id), attr);
        return attr switch
        {
            ka_BaitAttr.DeliciousAdd => AttrLine("*B1_Info_Fish_dilicious", $"{value}"),
            ka_BaitAttr.WeightAdd => AttrLine("*B1_Info_BigFish_Prob", $"{value:0.#}%"),
            ka_BaitAttr.RareAdd => AttrLine("*B1_Info_FishRarity", $"{value:0.#}%"),
            _ => $"{LabelColour} {ValueColour}0%",
        };
    }

    static string AttrLine(string labelKey, string value) =>
        $"{LabelColour}{LocalizationFishS.Get(labelKey)} {ValueColour}{value}";
}
