namespace Ostrova.Game;

/// <summary>The four attribute rows of a rod or reel, and the names that stand beside them.</summary>
public static class AttributeTable
{
    public const int Rows = 4;
    public const float NameWidth = 168;
    const float WideRow = 36,
        NarrowRow = 50;

    public static string[] NameKeys(BagViewItemType kind) =>
        kind switch
        {
            BagViewItemType.Rod => ["_LevelUp_Dmg", "_CrlMultiple", "_AngerSpeed", "_AngerDamage"],
            BagViewItemType.Reel => ["_Rofi", "_Crl", "_DragDamage", "_TakeUpSpeed"],
            BagViewItemType.Lure => ["_Aqua_FishInfo_04", "_Rare_Value"],
            BagViewItemType.Line => ["_LineLength"],
            _ => [],
        };

    /// <summary>Names the attributes of a kind, and empties the labels that are left over.</summary>
    public static void ShowNames(Label[] labels, BagViewItemType kind)
    {
        var keys = NameKeys(kind);
        foreach (var (i, label) in labels.Index())
            label.Text = LocalizationFishS.Get(keys.ElementAtOrDefault(i));
    }

    /// <summary>Shows the values, each with its gain at the next step.</summary>
    public static void ShowNextStep(BaseItemAddAttribute[] rows, TackleState state, LvUpType type = LvUpType.Upgrade) =>
        Show(
            rows,
            state,
            i => state.isMaxLv ? 0 : state.m_EquipAddAttributeList[i] - state.m_EquipAttributeList[i],
            state.MEquipSkinAttribute,
            type
        );

    public static void Show(
        BaseItemAddAttribute[] rows,
        TackleState state,
        Func<int, float> gain,
        List<float> wornBonus,
        LvUpType type
    )
    {
        foreach (var (i, row) in rows.Index())
            row.Init(
                state._MinAttribute[i],
                state.m_EquipAttributeList[i],
                gain(i),
                state._MaxAttribute[i],
                wornBonus.ElementAtOrDefault(i),
                LocalizationFishS.Get(NameKeys(state.Kind)[i]),
                state.m_EquipMaxAttributeList[i],
                type
            );
    }

    /// <summary>Rows across a sheet, with their names on the left.</summary>
    public static Piece Wide(out Label[] names, out BaseItemAddAttribute[] rows) =>
        Kit.Row(
            8,
            Kit.Column(4, Kit.Repeat(out names, Rows, _ => Kit.Caption().Left().Height(WideRow))).Width(NameWidth),
            Column(out rows, BaseItemAddAttribute.Wide, WideRow).Grow()
        );

    public static Piece Named(out BaseItemAddAttribute[] rows) => Column(out rows, BaseItemAddAttribute.Named, WideRow);

    /// <summary>Rows for one half of a comparison.</summary>
    public static Piece Narrow(out BaseItemAddAttribute[] rows) =>
        Column(out rows, BaseItemAddAttribute.Narrow, NarrowRow);

    /// <summary>The names between the halves of a comparison.</summary>
    public static Piece NamesBetween(out Label[] names, int count = Rows) =>
        Kit.Column(4, Kit.Repeat(out names, count, _ => Kit.Caption().Font(20).Height(NarrowRow))).Pad(6, 0);

    static Piece Column(out BaseItemAddAttribute[] rows, Func<BaseItemAddAttribute, Piece> form, float height) =>
        Kit.Column(4, Kit.Repeat(out rows, Rows, i => Kit.Part(out _, form).Height(height)));
}
