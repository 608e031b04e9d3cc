/*
 * The player's level decides how much of the book is open: OpenPages counts the thresholds
 * reached, and from it follow the closed place cards, the last page that paging can reach and the
 * pages that get species cards. AddMainBookList rebuilds the catalogue in one go from the figures
 * that HandBookSInfo computes for each place. The species cards come from a routine spread over
 * several frames, which ClearSubHBList stops before it destroys them.
 */
namespace Ostrova.Game;

// The catalogue's place cards and the pages' species cards.
public partial class ViewTiny_FishBook
{
    const int LevelDigit = 8;
    const int CardsPerFrame = 3;

    /// <summary>The player level at which each place page opens.</summary>
    static readonly int[] m_iHaveListScene = [1, 6, 12, 19, 27, 36, 46, 57, 69];

    /// <summary>
    /// Kept in page order, which lets NewCtrl pick the open places by taking the first OpenPages
    /// cards.
    /// </summary>
    readonly List<ViewItem_BookMain> _listMainHandBook = [];
    readonly List<ViewItem_BookSub> m_arrViewItemBookSub = [];

    static int OpenPages => m_iHaveListScene.Count(level => level <= ka_UserInfo.UserData.m_nLevel);

    /// <summary>
    /// The index of the last open page. At level 12 the thresholds 1, 6 and 12 are met, so this is
    /// 2 and _iMaxPage becomes 3; with no page open it stays 0.
    /// </summary>
    static int getSceneLevel() => Math.Max(OpenPages - 1, 0);

    void _SetTotalPercent() =>
        m_AllSchedule_Book.Text =
            $"{HandBookSInfo.Instance.GetPlacesTotalCompleteNum()}/{ka_GameData.GetDicHandBookCount()}";

    void AddMainBookList()
    {
        _iMaxPage = getSceneLevel() + 1;
        m_lblTotalPage.Text = $"/{_iMaxPage}";
        _listMainHandBook.Clear();
        m_gridMain.Node.DestroyChildren();
        foreach (var (index, page) in m_listBookOriginal.Index())
        {
            var card = GetNewMainItem();
            card.Init(index, page);
            if (index > getSceneLevel())
                card.CloseItemNew(m_iHaveListScene[index]);
            // The call leaves its results in static members, so they must be read before the next
            // place is computed. The place number is a single character of the icon id, so it
            // cannot go above 9.
            HandBookSInfo.Instance.GetLevelFishGrade(page.m_strIconID[LevelDigit] - '0');
            card.SetProgressText(HandBookSInfo.CompleteNum);
            card.SetGrade(HandBookSInfo.StarCurrent);
        }
        NewCtrl();
        m_gridMain.RepositionSoon();
    }

    ViewItem_BookMain GetNewMainItem()
    {
        var card = m_goMainItem.Clone(m_gridMain.Node).Get<ViewItem_BookMain>()!;
        card.SetParent(m_gridMain.Node);
        _listMainHandBook.Add(card);
        return card;
    }

    /// <summary>Marks the open places that have a grade reward to claim.</summary>
    void NewCtrl()
    {
        foreach (var card in _listMainHandBook.Take(OpenPages))
            card.SetNewActive(card.m_data.m_subDataList.Exists(HasPendingReward));

        static bool HasPendingReward(ka_HandBookSubData species) =>
            ka_UserInfo.GetFishRecord(species.m_strSubBookFishID)?.HasPendingReward() == true;
    }

    /// <summary>Spread over the first frames, so that the opening does not stall.</summary>
    IEnumerator _CreateAllSubItems()
    {
        foreach (var (index, page) in m_listBookOriginal.Take(OpenPages).Index())
        {
            // Slots are matched to species by position, so a page needs at least as many slots as
            // species.
            var slots = m_tmItemsPos.Children[index].Children;
            foreach (var (k, species) in page.m_subDataList.Index())
            {
                var card = GetNewSubItem(index, species.m_strSubBookFishID);
                card.Init(index, species, species.m_strSubBookFishID);
                card.SetTmProperty(slots[k].Get<FishIconTr>()!);
                // Pauses after cards 0, 3, 6 and so on of each page, which keeps a frame to three
                // cards at most, even across two pages.
                if (k % CardsPerFrame == 0)
                    yield return null;
            }
        }
    }

    ViewItem_BookSub GetNewSubItem(int pageIndex, string fishId)
    {
        var grid = m_arrTmSubItems[pageIndex].Node;
        var card = m_goSubItem.Clone(grid).Get<ViewItem_BookSub>()!;
        card.Node.Name = fishId;
        card.SetParent(grid);
        m_arrViewItemBookSub.Add(card);
        return card;
    }

    void ClearSubHBList()
    {
        // The routine would otherwise go on adding cards to the cleared list.
        StopRoutine(nameof(_CreateAllSubItems));
        m_arrViewItemBookSub.ForEach(card => card.Node.Destroy());
        m_arrViewItemBookSub.Clear();
    }
}
