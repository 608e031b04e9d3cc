/*
 * Loads the tanks, their fish and the fish book, and links the book's species to its pages.
 * _LoadHandbookMainData must run before _LoadHandbookSubData, which attaches species to the pages
 * already in ListHandBook; without pages, species reach only dicHandBook. Star rewards are stored
 * by level and star, and GetHandbookStarReward turns one of them into items.
 */
namespace Ostrova.Rules;

// The aquarium and the fish book.
public sealed partial class GameTables
{
    const int LastTankKind = 5;
    const int BookPages = 9;
    const int BookLevels = 12;

    public readonly Dictionary<string, ka_Data_Aquarium> dicAquarium = [];
    public readonly List<ka_Data_Aquarium> ListAquarium = [];
    public readonly Dictionary<string, ka_Data_AquaFish> dicAquaFish = [];
    public readonly List<ka_Data_AquaFish> ListAquaFish = [];
    public readonly Dictionary<string, PsionicFishData> m_DicPsionicFish = [];
    public readonly List<ka_HandBookMainData> ListHandBook = [];
    public readonly Dictionary<string, ka_HandBookSubData> dicHandBook = [];
    public readonly Dictionary<int, Dictionary<int, ka_HandbookStarReward>> m_dicHandbookStarReward = [];

    /// <summary>
    /// Builds new Equip objects on each call from the three item slots of the reward. A level or
    /// star that was not loaded throws KeyNotFoundException.
    /// </summary>
    public List<Equip> GetHandbookStarReward(int level, int star)
    {
        var gift = m_dicHandbookStarReward[level][star];
        List<Equip> items =
        [
            new()
            {
                ID = gift.Item1Id,
                Count = gift.Item1Count,
                UpgLv = gift.Item1EnhancedLv,
            },
            new()
            {
                ID = gift.Item2Id,
                Count = gift.Item2Count,
                UpgLv = gift.Item2EnhancedLv,
            },
            new()
            {
                ID = gift.Item3Id,
                Count = gift.Item3Count,
                UpgLv = gift.Item3EnhancedLv,
            },
        ];
        // Unused slots have an empty id, the id "empty" or a count of zero, so the result holds
        // none to three items, in slot order.
        return items.FindAll(item => item.ID is not ("" or "empty") && item.Count != 0);
    }

    public void _LoadAquaFishData()
    {
        Load("AquaFishData", dicAquaFish, fish => fish.m_strFishID, ListAquaFish);
        ExpectRows(ListAquaFish, "listAquaFish");
    }

    public void _LoadAquariumData()
    {
        Load(
            "AquariumData",
            dicAquarium,
            tank => tank.m_strAquaID,
            ListAquarium,
            tank => int.Parse(tank.m_strAquaID[6..7]) <= LastTankKind
        );
        ExpectRows(ListAquarium, nameof(ListAquarium));
    }

    public void _LoadPsionicFishData() => Load("PsionicFishData", m_DicPsionicFish, fish => fish.FishId);

    public void _LoadHandbookMainData()
    {
        ListHandBook.AddRange(Rows<ka_HandBookMainData>("HandBookMainData", ListHandBook, dicHandBook).Take(BookPages));
        ExpectRows(ListHandBook, nameof(ListHandBook));
    }

    public void _LoadHandbookSubData()
    {
        var rows = Rows<ka_HandBookSubData>("HandBookSubData");
        ExpectRows(rows, "listSubData");
        foreach (var species in rows)
        {
            dicHandBook.Add(species.m_strSubBookFishID, species);
            foreach (var page in ListHandBook.Where(page => IsOnPage(species, page)))
                page.m_subDataList.Add(species);
        }
    }

    public void _LoadHandbookStarReward()
    {
        var gifts = Rows<ka_HandbookStarReward>("HandBookStarReward", m_dicHandbookStarReward);
        for (var level = 1; level <= BookLevels; level++)
            m_dicHandbookStarReward[level] = [];
        foreach (var gift in gifts)
            m_dicHandbookStarReward[gift.Level][gift.Star] = gift;
    }

    static bool IsOnPage(ka_HandBookSubData species, ka_HandBookMainData page) =>
        page.m_strHandBookID[8..13] == species.m_strSubBookFishID[5..10] && species.m_iType == 1;
}
