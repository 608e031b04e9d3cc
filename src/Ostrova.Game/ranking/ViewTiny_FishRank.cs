/*
 * Shows a species' four ranking lists behind tabs, one scope at a time. Init keeps the fish and
 * its lists, numbers the entries, marks the chosen tab, has RowsOf prepare the rows and lets
 * ShowRows fill the grid and scroll to the player. Switching a tab on runs Init again with the
 * kept lists, so no new request is made. Close acknowledges a pending rank change where it applies
 * and then runs outAct.
 */
namespace Ostrova.Game;

/// <summary>The weight ranking of one species in the world, the nation, the province and the city, at the player's row.</summary>
public class ViewTiny_FishRank : IView_Tiny
{
    /// <summary>
    /// Used for the grid and for the scroll distance alike, so the two stay in step.
    /// </summary>
    public const int RowPitch = 75;
    /// <summary>
    /// This and the next number are the uids given to the inserted lines, which stand for no
    /// player.
    /// </summary>
    const int PromotedNationUid = 88888;
    const int PromotedProvinceUid = 77777;
    const int ListedRows = 100;
    const int GoldStarsFrom = 4;

    static readonly Color effectColor = new(0.678f, 0.254f, 0.0117f);

    public string FishID = "";
    /// <summary>
    /// Kept so that a tab can call Init again without fetching.
    /// </summary>
    public FishRkInfo arrFishRankInfo = new();
    public List<SingleFishRankInfo> arrWorld = [];
    public List<SingleFishRankInfo> arrNation = [];
    public List<SingleFishRankInfo> arrProvince = [];
    public List<SingleFishRankInfo> arrCity = [];
    /// <summary>
    /// These counts are taken from the lists themselves and do not include an inserted line.
    /// </summary>
    public int nationNum;
    public int ProvinceNum;
    public int CityNum;
    public List<SingleFishRankInfo> currArrRankData = [];
    public readonly List<FishRankItem> arrRankItem = [];
    public int fishRandNum;

    /// <summary>The entry after which the line to the wider list goes, if any.</summary>
    public SingleFishRankInfo? tempTogether;
    /// <summary>
    /// Index from 0 of the row to scroll to: place 12 gives 11, and 0 leaves the list at its top.
    /// </summary>
    public float ScrollPosNum;
    public bool isHouse;

    /// <summary>Until the scrolling list is built; later tabs refill its rows.</summary>
    bool firstIn = true;
    public Action? outAct;
    /// <summary>
    /// Set by Open and read by Close; isHouse, by contrast, comes from Init and is only handed on
    /// when a tab changes.
    /// </summary>
    bool _bFromMian;
    RankIn _eRankIn;

    /// <summary>Which tab looks chosen, so that a tab's look changes only when its state does.</summary>
    readonly bool[] _arrBtnActive = [true, false, false, false];

    /// <summary>The scope whose list is shown.</summary>
    public RankIn Shown => _eRankIn;

    /// <summary>The tabs of the world, the nation, the province and the city, in that order.</summary>
    public IReadOnlyList<Toggle> Tabs => [m_btnWorld, m_btnNation, m_btnProvince, m_btnCity];

    ClickDad m_btnClose = null!;
    Toggle m_btnWorld = null!;
    Toggle m_btnNation = null!;
    Toggle m_btnProvince = null!;
    Toggle m_btnCity = null!;
    Label m_lblWorld = null!;

    /// <summary>The captions of the nation, province and city tabs.</summary>
    readonly Label[] regionNames = new Label[3];
    Sprite fishIcon = null!;
    Sprite fishRate = null!;
    ItemStar fishStar = null!;
    Label fishName = null!;
    Label m_lblMore = null!;
    public ClickDad btn_GoFishBook = null!;
    Grid grid = null!;
    Node prototype = null!;

    static FishRankData Ranks => ka_UserInfo.FishRankData;

    /// <summary>
    /// Only notes where the window was opened from and brings it in; the rows come from Init.
    /// </summary>
    public void Open(bool fromHome)
    {
        _bFromMian = fromHome;
        GoUtilS.Evt("FishRank", fromHome ? "Main" : "Book");
        In();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, 0.3f);
    }

    public void Init(string fishId, FishRkInfo list, bool fromHome, RankIn scope, bool inBook)
    {
        (FishID, arrFishRankInfo, isHouse, _eRankIn, Rank.CurType) = (fishId, list, fromHome, scope, scope);
        // Cleared on each run because RowsOf sets it only for a province or city list that is
        // compared with a wider one.
        tempTogether = null;
        fishIcon.Picture = fishId;
        fishName.Text = LocalizationFishS.Get(fishId);
        var fish = ka_GameData.GetFish(fishId);
        // The picture name is the rarity less one, never below 0: rarity 3 gives "2", an unknown
        // fish "0".
        fishRate.Picture = $"{Math.Max((fish?.m_iRareRate ?? 1) - 1, 0)}";
        // Grades count from 0, so a fish without a record shows one silver star, and grade 3 shows
        // four gold ones.
        int stars = (ka_UserInfo.GetFishRecord(fishId)?.Grade ?? 0) + 1;
        fishStar.Star(stars, picture: stars >= GoldStarsFrom ? ka_CommonValue.STARGOLD : ka_CommonValue.STARSILVER);
        btn_GoFishBook.Node.Parent!.Active = !inBook;
        // Has to come before RowsOf, which reads the lists and counts set here.
        NumberLists(list);
        ShowChosenTab(scope);
        currArrRankData = RowsOf(scope);
        ScrollPosNum = OwnRankIn(scope) is > 0 and int rank ? rank - 1 : 0;
        ShowRows();
    }

    /// <summary>
    /// Numbers the received lists in place, in the order they arrived. A missing list becomes an
    /// empty one, so the code after this need not check for null.
    /// </summary>
    void NumberLists(FishRkInfo lists)
    {
        arrWorld = Rank.GetArrFishRank(lists.t5);
        arrNation = Rank.GetArrFishRank(lists.t1);
        arrProvince = Rank.GetArrFishRank(lists.t2);
        arrCity = Rank.GetArrFishRank(lists.t3);
        (nationNum, ProvinceNum, CityNum) = (arrNation.Count, arrProvince.Count, arrCity.Count);
    }

    void ShowChosenTab(RankIn scope)
    {
        var tabs = Tabs;
        for (int i = 0; i < tabs.Count; i++)
        {
            bool chosen = i == (int)scope;
            // Going from the world to the city touches only those two tabs. The array has to match
            // the tabs as Build makes them, with the world chosen, or the first change would be
            // missed.
            if (_arrBtnActive[i] == chosen)
                continue;
            _arrBtnActive[i] = chosen;
            tabs[i].SetSilently(chosen);
            // The world's caption has its own field, so tabs 1 to 3 use captions 0 to 2.
            ShowChosenLook(i == 0 ? m_lblWorld : regionNames[i - 1], chosen);
        }
    }

    /// <summary>The chosen tab's caption is outlined in the window's own colour.</summary>
    static void ShowChosenLook(Label caption, bool chosen) =>
        (caption.Effect, caption.EffectColor, caption.EffectDistance) = (
            chosen ? TextEffect.Outline : TextEffect.None,
            effectColor,
            Vector2.One
        );

    /// <summary>
    /// The rows of a scope's tab, numbered from 1. A province or city list that reaches into the next wider list
    /// gets a line after the last entry that would stand there too.
    /// </summary>
    List<SingleFishRankInfo> RowsOf(RankIn scope)
    {
        // Each case returns a copy, so that inserting a line leaves the kept lists as they are for
        // the next tab. A line is tried only when both lists have entries, since Min throws on an
        // empty one.
        return scope switch
        {
            RankIn.World => [.. arrWorld],
            RankIn.Nation => [.. arrNation],
            RankIn.Provice when nationNum > 0 && ProvinceNum > 0 => WithLine(
                arrProvince,
                ProvinceNum,
                arrNation,
                PromotedNationUid,
                FishRankItem.PromotedNationMark
            ),
            RankIn.Provice => [.. arrProvince],
            _ when ProvinceNum > 0 && CityNum > 0 => WithLine(
                arrCity,
                CityNum,
                arrProvince,
                PromotedProvinceUid,
                FishRankItem.PromotedProvinceMark
            ),
            _ => [.. arrCity],
        };

        List<SingleFishRankInfo> WithLine(
            List<SingleFishRankInfo> list,
            int count,
            List<SingleFishRankInfo> wider,
            int uid,
            int mark
        )
        {
            List<SingleFishRankInfo> rows = [.. list];
            // With nation weights 9, 7 and 5 the bar is 5; in a province list of 8, 6 and 4 the
            // last entry to reach it is 6, so the line goes between 6 and 4. This relies on the
            // list running from heaviest to lightest.
            float lightest = wider.Min(entry => entry.t5);
            tempTogether = list.FindLast(entry => entry.t5 >= lightest);
            // When no entry reaches the wider list, the rows go back without a line.
            if (tempTogether is not { } last)
                return rows;
            // The entry is found again by its uid, and the line goes right after it.
            int at = rows.FindIndex(0, count, entry => entry.t1 == last.t1);
            // The line is an ordinary entry whose Rank holds a mark instead of a place. It is
            // added after the numbering, so the places of the entries below it do not shift.
            rows.Insert(
                at + 1,
                new()
                {
                    t1 = uid,
                    t3 = "jinji",
                    t4 = 1,
                    Rank = mark,
                }
            );
            return rows;
        }
    }

    /// <summary>
    /// During a tutorial the escape key leaves the window open.
    /// </summary>
    public override void OnTinyEscape()
    {
        if (!Tut_Switch.IsTutMode)
            Close();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        m_btnClose.onClick = _ => Close();
        btn_GoFishBook.onClick = _ => GoToBook();
        m_lblMore.Text = LocalizationFishS.Get("_More");
        var tabs = Tabs;
        for (int i = 0; i < tabs.Count; i++)
        {
            // Declared inside the loop so that each handler keeps its own scope; capturing i would
            // give all of them its final value, 4.
            var scope = (RankIn)i;
            tabs[i].Changed = on =>
            {
                // A tab that is switched off also reports a change, and only the one switched on
                // may load its list.
                if (on)
                    Init(FishID, arrFishRankInfo, isHouse, scope, false);
            };
        }
        int region = ka_UserInfo.SetData.m_iLCID;
        m_lblWorld.Text = LocalizationFishS.Get("_World");
        ShowChosenLook(m_lblWorld, _arrBtnActive[0]);
        for (int i = 1; i <= regionNames.Length; i++)
        {
            // Integer division cuts the region code to its leading digits: 12345678 gives 12 for
            // the nation, 1234 for the province and 123456 for the city. A code without a name
            // gets the caption for an unknown region.
            int code =
                region
                / (
                    i == 1 ? 1_000_000
                    : i == 2 ? 10_000
                    : 100
                );
            string name = ka_GameData.dicPAndC_EToC.GetValueOrDefault(code, "");
            regionNames[i - 1].Text = LocalizationFishS.Get(name != "" ? name : "_UnknownRegion");
        }
    }

    /// <summary>
    /// Before is written by Rank when lists are fetched or a catch is applied, not by this window.
    /// </summary>
    static int OwnRankIn(RankIn scope) => Ranks[scope].Before;

    /// <summary>The first tab builds the scrolling list; later tabs refill its rows, making or hiding rows as needed.</summary>
    void ShowRows()
    {
        fishRandNum = currArrRankData.Count;
        if (firstIn)
        {
            firstIn = false;
            KaTools.Restore();
            KaTools.CreateScrollView(_eRankIn, grid, prototype, currArrRankData, arrRankItem);
        }
        else
            KaTools.MainDatasCtrl(_eRankIn, grid, currArrRankData);
        grid.Reposition();
        var scroll = grid.Node.Parent!.Get<ScrollView>()!;
        scroll.ResetPosition();
        // Far places stop at row 97: place 150 gives index 149, which is cut to 97, a distance of
        // 97 * 75 = 7275. The distance is added to the position after the reset, so the reset has
        // to come first.
        float row = ScrollPosNum >= ListedRows ? ListedRows - 3 : ScrollPosNum;
        if (row > 0)
            scroll.SpringTo(scroll.Node.LocalPosition + new Vector3(0, row * RowPitch, 0), 10);
    }

    /// <summary>Opens the fish book at the page of the place where the shown fish lives.</summary>
    void GoToBook()
    {
        // A fish without a habitat must not match a place whose file name is empty, so it falls
        // back to page 0, as does a habitat that no place has.
        string habitat = ka_GameData.GetFish(FishID)?.m_strHabitat ?? "";
        int page = ka_GameData.m_listPlace.Find(place => habitat != "" && place.m_strFileName == habitat)?.m_iNO ?? 0;
        Close();
        var book = ViewTiny_FishBook.Instance;
        book.Show(true, () => book.OnViewToSub(page, false, true, false));
    }

    /// <summary>
    /// The change counts as seen only if the home menu exists, a change is pending, and the window
    /// was opened from home or shows the last fish. The menu's mark is then cleared and the server
    /// told. The outAct callback runs last, after Out.
    /// </summary>
    void Close()
    {
        var menu = UI_HouseMenu.Instance;
        var profile = ka_UserInfo.UserData;
        if (menu != null && (_bFromMian || FishID == profile.LastFish) && profile.LastFishUp != 0)
        {
            menu.RankChange(ERankChange.NoChange);
            Rank.IKnow();
        }
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, 0.3f);
        Out();
        RunOnce(ref outAct);
    }

    /// <summary>
    /// The tabs stand in the order of RankIn, whose values serve as their indexes. The list is nine
    /// rows high, 675, and each row is 7 lower than the pitch, which leaves a gap between rows.
    /// </summary>
    [Template("View/VTiny/ViewTiny_FishRank")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.Blocks,
            Kit.Frame(
                    Kit.Title("_FishRank"),
                    Kit.Close(out m_btnClose),
                    Kit.Row(
                        Kit.Stack(Kit.Picture("kit_rarity_2").Fill(), Kit.Icon(out fishIcon, "icon_fish", 80)).Size(96),
                        Kit.Column(
                                gap: 4,
                                Kit.Line(Kit.Icon(out fishRate, "0", 36), Kit.Light(out fishName).Font(30).Lines(1)),
                                ItemStar.Row(out fishStar, size: 28, pivot: StarFitPivot.Left)
                            )
                            .Width(440)
                            .Left()
                    ),
                    Kit.Tabbed(
                        [
                            Kit.Tab("", out m_btnWorld, chosen: true).Do<Label>(label => m_lblWorld = label),
                            Kit.Tab("", out m_btnNation).Do<Label>(label => regionNames[0] = label),
                            Kit.Tab("", out m_btnProvince).Do<Label>(label => regionNames[1] = label),
                            Kit.Tab("", out m_btnCity).Do<Label>(label => regionNames[2] = label),
                        ],
                        Kit.List(out grid, 544, RowPitch).Height(RowPitch * 9)
                    ),
                    Kit.Row(Kit.Light(out m_lblMore).Font(22), Kit.SecondaryButton("_RankGoBook", out btn_GoFishBook)),
                    FishRankItem.Row().Size(540, RowPitch - 7).Prototype(out prototype)
                )
                .Width(600)
        );
}
