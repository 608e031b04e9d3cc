namespace Ostrova.Game;

/// <summary>The sprite that shows a jewel sign-in reward, by its item: jewels by their amount, fragments by their tackle.</summary>
public static class JewelSignIcons
{
    static readonly string[] PlainIds =
    [
        ItemIds.Exp,
        ItemIds.HeroTicket,
        ItemIds.Gold,
        ItemIds.FishCoin,
        ItemIds.Energy,
    ];

    /// <summary>The jewel pictures' lower bounds, from the largest heap.</summary>
    static readonly (int From, string Sprite)[] JewelHeaps =
    [
        (680, "Icon_4_4"),
        (300, "Icon_4_3"),
        (60, "Icon_4_2"),
        (int.MinValue, "Icon_4_1"),
    ];

    /// <summary>Null for a kind without a picture of its own, after a log line.</summary>
    public static string? SpriteOf(string id, int count)
    {
        if (PlainIds.Contains(id))
            return id;
        if (id == ItemIds.Jewel)
            return JewelHeaps.First(heap => count >= heap.From).Sprite;
        if (id.StartsWith(ItemIds.CouponPrefix, StringComparison.Ordinal))
            return ka_PropCommon.GetPropItem(ka_PropType.PT_Coupons, id.Split(':')[0])?.m_strIcon ?? id;
        switch (KindOf(id))
        {
            case ka_PropType.PT_Rod or ka_PropType.PT_Reel or ka_PropType.PT_Lure or ka_PropType.PT_Line:
                return id;
            case ka_PropType.PT_DebrisRod or ka_PropType.PT_DebrisReel:
                return id[ItemIds.FragmentPrefix.Length..];
            case ka_PropType.PT_Skin:
                return ka_PropCommon.m_dicPropSkin.GetValueOrDefault(id)?.m_strIcon ?? id;
        }
        ka_Debugger.Log("not have this id   :" + id);
        return null;
    }

    /// <summary>The count under a reward: "+N" for tackle, the time left for a skin, else the plain count.</summary>
    public static string CountOf(string id, int count, int time)
    {
        if (id.StartsWith("Ie_", StringComparison.Ordinal))
            return $"{count}";
        return KindOf(id) switch
        {
            ka_PropType.PT_Rod or ka_PropType.PT_Reel => $"+{count}",
            ka_PropType.PT_Skin => KaUtil.TimeToString(time),
            _ => $"{count}",
        };
    }

    /// <summary>An id that the catalogue does not know counts as a rod.</summary>
    static ka_PropType KindOf(string id) =>
        ka_PropCommon.TryType(id) is var kind && kind == ka_PropType.PT_Default ? ka_PropType.PT_Rod : kind;
}
