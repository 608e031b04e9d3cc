namespace Ostrova.Game;

/// <summary>The weight ranking of one species in the world, the nation, the province and the city, at the player's row.</summary>
public class ViewTiny_FishRank : IView_Tiny
{
    public const int RowPitch = 75;
    const int PromotedNationUid = 88888;
    const int PromotedProvinceUid = 77777;
    const int ListedRows = 100;
    const int GoldStarsFrom = 4;

    public string FishID = "";
    public FishRkInfo arrFishRankInfo = new();
    public List<SingleFishRankInfo> currArrRankData = [];
    public readonly List<FishRankItem> arrRankItem = [];
    public int fishRandNum;
    public float ScrollPosNum;
    public bool isHouse;
    public Action? outAct;
    RankIn _eRankIn;

    /// <summary>The scope whose list is shown.</summary>
    public RankIn Shown => _eRankIn;

    /// <summary>The tabs of the world, the nation, the province and the city, in that order.</summary>
    public IReadOnlyList<Toggle> Tabs => tabs;

    ClickDad m_btnClose = null!;
    readonly Toggle[] tabs = new Toggle[4];
    readonly Label[] tabNames = new Label[4];
    Sprite fishIcon = null!;
    Sprite fishRate = null!;
    ItemStar fishStar = null!;
    Label fishName = null!;
    Label m_lblMore = null!;
    public ClickDad btn_GoFishBook = null!;
    Grid grid = null!;
    Node prototype = null!;

    static FishRankData Ranks => ka_UserInfo.FishRankData;

    public void Open(bool fromHome)
    {
        isHouse = fromHome;
        GoUtilS.Evt("FishRank", fromHome ? "Main" : "Book");
        In();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, 0.3f);
    }

    public void Init(string fishId, FishRkInfo list, bool fromHome, RankIn scope, bool inBook)
    {
        (FishID, arrFishRankInfo, isHouse, _eRankIn, Rank.CurType) = (fishId, list, fromHome, scope, scope);
        fishIcon.Picture = fishId;
        fishName.Text = LocalizationFishS.Get(fishId);
        var fish = ka_GameData.GetFish(fishId);
        fishRate.Picture = $"{Math.Max((fish?.m_iRareRate ?? 1) - 1, 0)}";
        int stars = (ka_UserInfo.GetFishRecord(fishId)?.Grade ?? 0) + 1;
        fishStar.Star(stars, picture: stars >= GoldStarsFrom ? ka_CommonValue.STARGOLD : ka_CommonValue.STARSILVER);
        btn_GoFishBook.Node.Parent!.Active = !inBook;
        for (int i = 0; i < tabs.Length; i++)
            tabs[i].SetSilently(i == (int)scope);
        currArrRankData = RowsOf(list, scope, OwnRankIn(scope));
        ScrollPosNum = OwnRankIn(scope) is > 0 and int rank ? rank - 1 : 0;
        ShowRows();
    }

    /// <summary>
    /// The rows of a scope's tab, numbered from 1. A province or city list that reaches into the next wider list
    /// gets a line after the last entry that would stand there too.
    /// </summary>
    public static List<SingleFishRankInfo> RowsOf(FishRkInfo lists, RankIn scope, int ownRank = Rank.LOWEST)
    {
        var wider = scope switch
        {
            RankIn.Provice => lists.t1,
            RankIn.City => lists.t2,
            _ => null,
        };
        var rows = new List<SingleFishRankInfo>(Rank.GetArrFishRank(new RankStanding(scope).ListIn(lists)));
        if (wider is not { Count: > 0 } || rows.Count == 0)
            return rows;
        float lightest = wider.Min(entry => entry.t5);
        int last = rows.FindLastIndex(entry => entry.t5 >= lightest);
        if (last >= 0)
            rows.Insert(
                last + 1,
                new()
                {
                    t1 = scope == RankIn.Provice ? PromotedNationUid : PromotedProvinceUid,
                    t3 = "jinji",
                    t4 = 1,
                    Rank =
                        scope == RankIn.Provice ? FishRankItem.PromotedNationMark : FishRankItem.PromotedProvinceMark,
                }
            );
        return rows;
    }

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
        for (int i = 0; i < tabs.Length; i++)
        {
            var scope = (RankIn)i;
            tabs[i].Changed = on =>
            {
                if (on)
                    Init(FishID, arrFishRankInfo, isHouse, scope, false);
            };
        }
        int region = ka_UserInfo.SetData.m_iLCID;
        tabNames[0].Text = LocalizationFishS.Get("_World");
        for (int i = 1; i < tabNames.Length; i++)
        {
            int code =
                region
                / (
                    i == 1 ? 1_000_000
                    : i == 2 ? 10_000
                    : 100
                );
            string name = ka_GameData.dicPAndC_EToC.GetValueOrDefault(code, "");
            tabNames[i].Text = LocalizationFishS.Get(name != "" ? name : "_UnknownRegion");
        }
    }

    static int OwnRankIn(RankIn scope) => Ranks[scope].Before;

    /// <summary>Makes as many rows as the tab has entries, so that a longer tab is never cut short.</summary>
    void ShowRows()
    {
        fishRandNum = Math.Min(currArrRankData.Count, ListedRows + 1);
        while (arrRankItem.Count < fishRandNum)
            arrRankItem.Add(prototype.Clone(grid.Node).Get<FishRankItem>()!);
        for (int i = 0; i < arrRankItem.Count; i++)
        {
            arrRankItem[i].Node.Active = i < fishRandNum;
            if (i < fishRandNum)
                arrRankItem[i].Init(_eRankIn, currArrRankData[i]);
        }
        grid.Reposition();
        var scroll = grid.Node.Parent!.Get<ScrollView>()!;
        scroll.ResetPosition();
        float row = ScrollPosNum >= ListedRows ? ListedRows - 3 : ScrollPosNum;
        if (row > 0)
            scroll.SpringTo(scroll.Node.LocalPosition + new Vector3(0, row * RowPitch, 0), 10);
    }

    /// <summary>Opens the fish book at the page of the place where the shown fish lives.</summary>
    void GoToBook()
    {
        string habitat = ka_GameData.GetFish(FishID)?.m_strHabitat ?? "";
        int page = ka_GameData.m_listPlace.Find(place => habitat != "" && place.m_strFileName == habitat)?.m_iNO ?? 0;
        Close();
        var book = ViewTiny_FishBook.Instance;
        book.Show(true, () => book.OnViewToSub(page, false, true, false));
    }

    void Close()
    {
        var menu = UI_HouseMenu.Instance;
        var profile = ka_UserInfo.UserData;
        if (menu != null && (isHouse || FishID == profile.LastFish) && profile.LastFishUp != 0)
        {
            menu.RankChange(ERankChange.NoChange);
            Rank.IKnow();
        }
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, 0.3f);
        Out();
        RunOnce(ref outAct);
    }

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
                            .. Kit.Repeat(
                                4,
                                i => Kit.Tab("", out tabs[i], chosen: i == 0).Do<Label>(label => tabNames[i] = label)
                            ),
                        ],
                        Kit.List(out grid, 544, RowPitch).Height(RowPitch * 9)
                    ),
                    Kit.Row(Kit.Light(out m_lblMore).Font(22), Kit.SecondaryButton("_RankGoBook", out btn_GoFishBook)),
                    FishRankItem.Row().Size(540, RowPitch - 7).Prototype(out prototype)
                )
                .Width(600)
        );
}
