/*
 * Turns rod, reel, skin and effect rows into plain lists of numbers whose positions carry the
 * meaning. Item rows give current, minimum and maximum lists, while skins and effects are looked
 * up by id and share LookBonuses. The positions agree between all these lists, so a caller can
 * match an item's value with its range or its bonus by index. Ability texts and speed pips are
 * made here as well.
 */
using static System.MathF;

namespace Ostrova.Game;

// The lists hold, for a rod: damage, critical multiple, anger speed, anger damage; for a reel: control, critical
// chance, drag damage, take-up speed. A fifth value is the strength figure. Any other kind gives an empty list.
public static partial class BagDataTool
{
    /// <summary>
    /// The view type and the row's class must agree: a null row, or a reel row asked for as a rod,
    /// gives an empty list. Rod values are all rounded down, but a reel keeps the fractions of its
    /// critical chance and take-up speed.
    /// </summary>
    public static List<float> GetItemAttribute(ka_PropData? row, BagViewItemType viewType) =>
        (viewType, row) switch
        {
            (BagViewItemType.Rod, ka_PropData_Rod rod) => Floored(
                rod.m_fDMG,
                rod.m_fCrlmultiple,
                rod.angerspeed,
                rod.angerdamage,
                rod.StrengthValue
            ),
            (BagViewItemType.Reel, ka_PropData_Reel reel) =>
            [
                Floor(reel.rofi),
                reel.crl,
                Floor(reel.dragdamage),
                reel.takeUpSpeed,
                reel.StrengthValue,
            ],
            _ => [],
        };

    /// <summary>
    /// Has four values, without the strength figure, so an index taken from GetItemAttribute is
    /// valid here only from 0 to 3.
    /// </summary>
    public static List<float> GetItemMinAttribute(ka_PropData? row, BagViewItemType viewType) =>
        (viewType, row) switch
        {
            (BagViewItemType.Rod, ka_PropData_Rod rod) => Floored(
                rod.DMGMin,
                rod.CtrmultipleMin,
                rod.AngerspeedMin,
                rod.AngerdamageMin
            ),
            (BagViewItemType.Reel, ka_PropData_Reel reel) =>
            [
                Floor(reel.RofiMin),
                reel.CrlMin,
                Floor(reel.DragdamageMin),
                reel.TakeupspeedMin,
            ],
            _ => [],
        };

    /// <summary>
    /// Rounds the same positions as the minimum list does, which keeps both ends of a range
    /// comparable.
    /// </summary>
    public static List<float> GetItemMaxAttribute(ka_PropData? row, BagViewItemType viewType) =>
        (viewType, row) switch
        {
            (BagViewItemType.Rod, ka_PropData_Rod rod) => Floored(
                rod.DMGMax,
                rod.CtrmultipleMax,
                rod.AngerspeedMax,
                rod.AngerdamageMax
            ),
            (BagViewItemType.Reel, ka_PropData_Reel reel) =>
            [
                Floor(reel.RofiMax),
                reel.CrlMax,
                Floor(reel.DragdamageMax),
                reel.TakeupspeedMax,
            ],
            _ => [],
        };

    /// <summary>
    /// An id without a skin row gives an empty list, not zeros, so check the count before indexing.
    /// </summary>
    public static List<float> GetSkinAttribute(string skinId, BagViewItemType viewType) =>
        ka_PropCommon.m_dicPropSkin.TryGetValue(skinId, out var skin)
            ? LookBonuses(skin, skin.CrlMultiple, skin.takeUpSpeed, viewType)
            : [];

    public static List<float> GetEffectAttribute(string effectId, BagViewItemType viewType) =>
        ka_PropCommon.m_dicPropEffect.TryGetValue(effectId, out var effect)
            ? LookBonuses(effect, effect.CrlMultiple, effect.takeUpSpeed, viewType)
            : [];

    /// <summary>The bonuses of the skin that the record wears, or else of the item's own look.</summary>
    public static List<float> SkinAddAttribute(Equip? equip, StoreItem item) =>
        GetSkinAttribute(
            equip is { Skin: not 0 } ? ItemIds.Skin(equip.ID, equip.Skin) : ItemIds.SkinPrefix + item.m_strPropID,
            item.m_viewItemType
        );

    /// <summary>
    /// With no record, or with Effect 0, the id is the effect prefix followed by the item's own id.
    /// </summary>
    public static List<float> EffectAddAttribute(Equip? equip, StoreItem item) =>
        GetEffectAttribute(
            equip is { Effect: not 0 }
                ? ItemIds.Effect(equip.ID, equip.Effect)
                : ItemIds.EffectPrefix + item.m_strPropID,
            item.m_viewItemType
        );

    /// <summary>One text for each extra ability of the row.</summary>
    public static List<string> GetItemAbility(ka_PropData row)
    {
        (string Name, float Level)[] slots =
        [
            (row.Add1Name, row.Add1Value),
            (row.Add2Name, row.Add2Value),
            (row.Add3Name, row.Add3Value),
            (row.Add4Name, row.Add4Value),
        ];
        // Name and level together form the text key: a slot named A at level 2 asks for
        // EquipAddAbility_A_2. Slots that are blank or named Empty are dropped, so the result can
        // be shorter than four.
        return
        [
            .. slots
                .Where(slot => slot.Name is not ("Empty" or ""))
                .Select(slot => LocalizationFishS.Get($"EquipAddAbility_{slot.Name}_{slot.Level}")),
        ];
    }

    /// <summary>Shows one, two or three pips for a speed, and gives their number.</summary>
    public static int GetSpeed(Sprite[] sprites, float speed)
    {
        // The limits belong to the higher grade: 1.19 gives 1, 1.2 gives 2 and 1.6 gives 3.
        int grade = speed switch
        {
            < 1.2f => 1,
            < 1.6f => 2,
            _ => 3,
        };
        // Sets every pip, on or off, so nothing remains from an earlier speed; grade 2 lights the
        // first two.
        foreach (var (index, pip) in sprites.Index())
            pip.Node.Active = index < grade;
        return grade;
    }

    /// <summary>
    /// The critical multiple and take-up speed come as arguments because the callers read them from
    /// the skin or effect row's own type. The closing 0 fills the strength position, giving five
    /// values as in GetItemAttribute.
    /// </summary>
    static List<float> LookBonuses(
        ka_PropData look,
        float criticalMultiple,
        float takeUpSpeed,
        BagViewItemType viewType
    ) =>
        viewType switch
        {
            BagViewItemType.Rod => Floored(look.m_fDMG, criticalMultiple, look.angerspeed, look.angerdamage, 0),
            BagViewItemType.Reel => Floored(look.rofi, look.crl, look.dragdamage, takeUpSpeed, 0),
            _ => [],
        };

    /// <summary>
    /// Rounds towards negative infinity, so 2.7 becomes 2 and -0.5 becomes -1.
    /// </summary>
    static List<float> Floored(params float[] values) => [.. values.Select(Floor)];
}
