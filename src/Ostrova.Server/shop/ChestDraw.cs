namespace Ostrova.Server;

/// <summary>What a chest holds when it is opened: each item drawn by weight, and a ten-pack's guaranteed item.</summary>
public static class ChestDraw
{
    public const int King = 1;
    public const int Silver = 2;
    public const int Copper = 3;

    const int TenPack = 10;
    const int BestGrade = 5;

    /// <summary>The grade that a ten-pack of each kind is sure to hold: king 5, silver 4, copper 3.</summary>
    public static int GuaranteedGrade(int kind) => BestGrade - (kind - King);

    /// <summary>The chest row of a kind, or null for a kind that the store does not sell.</summary>
    public static ka_GachaData? RowOf(GameTables tables, int kind) =>
        kind is >= King and <= Copper ? tables.GetBoxTypeDataList(kind).FirstOrDefault() : null;

    /// <summary>One item for a single chest; ten and then the guaranteed one for a ten-pack.</summary>
    public static List<(string Id, int Count)> Open(GameTables tables, Random random, ka_GachaData chest, int times)
    {
        var items = chest.m_listItem.Where(item => item.m_fRatio > 0).ToList();
        if (items.Count == 0)
            throw new InvalidOperationException($"{chest.m_strID} holds nothing.");
        var drawn = Enumerable.Range(0, times).Select(_ => Take(random, Pick(random, items))).ToList();
        if (times == TenPack)
        {
            int grade = GuaranteedGrade(chest.m_iType);
            var best = items.Where(item => GradeOf(tables, item.m_strItemID) == grade).ToList();
            drawn.Add(Take(random, Pick(random, best.Count > 0 ? best : items)));
        }
        return drawn;
    }

    /// <summary>The star count of an item, or of the rod or reel that a fragment makes.</summary>
    public static int GradeOf(GameTables tables, string id)
    {
        string tackle = id.StartsWith(ItemIds.FragmentPrefix) ? id[ItemIds.FragmentPrefix.Length..] : id;
        ka_PropData? row =
            tables.m_dicPropRod.GetValueOrDefault(tackle) as ka_PropData
            ?? tables.m_dicPropReel.GetValueOrDefault(tackle) as ka_PropData
            ?? tables.m_dicPropLure.GetValueOrDefault(tackle) as ka_PropData
            ?? tables.m_dicPropLine.GetValueOrDefault(tackle);
        return row?.m_nStar ?? 0;
    }

    static ka_GachaItemData Pick(Random random, List<ka_GachaItemData> items)
    {
        double roll = random.NextDouble() * items.Sum(item => item.m_fRatio);
        foreach (var item in items)
        {
            if (roll < item.m_fRatio)
                return item;
            roll -= item.m_fRatio;
        }
        return items[^1];
    }

    static (string, int) Take(Random random, ka_GachaItemData item) =>
        (item.m_strItemID, random.Next(item.m_iMinCount, Math.Max(item.m_iMinCount, item.m_iMaxCount) + 1));
}
