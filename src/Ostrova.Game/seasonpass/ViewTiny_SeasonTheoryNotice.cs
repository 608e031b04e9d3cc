namespace Ostrova.Game;

/// <summary>
/// Advertises the running season on the home screen and leads into the pass. From the seventh day on it counts the
/// rewards still unclaimed instead.
/// </summary>
public class ViewTiny_SeasonTheoryNotice : IView_Tiny
{
    public const int MAXLV = 30;
    const int LastBeginDay = 6;
    const int Slots = 11;

    public int CurrDays;
    public int iNotGetReward;
    public Action? m_actOut;
    public List<SeasonRewardShow> listAdvanceItem = [];

    public ClickDad btnGo = null!;
    ClickDad btnClose = null!;
    Label lblText = null!;
    readonly RewardSlot[] showcase = new RewardSlot[Slots];

    public static ViewTiny_SeasonTheoryNotice Instance => SingleView<ViewTiny_SeasonTheoryNotice>.Instance;

    bool IsBeginMode => CurrDays < LastBeginDay;

    /// <summary>The rewards of reached levels not yet claimed on both tracks; empty slots count for nothing.</summary>
    public static int Unclaimed(SeasonTheory pass, IEnumerable<SeasonTheoryRewardData> levels) =>
        levels.Sum(level =>
            (level.Lv > pass.NReward && level.ItemID1 != SeasonTheoryLvRewardItem.Empty ? 1 : 0)
            + (level.Lv > pass.HReward ? Filled(level.ItemID2) + Filled(level.ItemID3) : 0)
        );

    public void Init()
    {
        var season = ActivityDataManager.seasonTheoryData?.Data;
        if (season != null)
            CurrDays = Math.Max(0, (int)(ToolTime.SerTimeNewest.Date - season.starttime).TotalDays);
        var pass = ka_UserInfo.UserData.seasonTheory;
        listAdvanceItem = SeasonShowcase.Advanced(ka_GameData.listSeasonTheoryRewardData);
        iNotGetReward = Unclaimed(pass, ka_GameData.listSeasonTheoryRewardData);
        lblText.Text =
            season == null ? ""
            : IsBeginMode
                ? LocalizationFishS.Get(
                    "SeasonNoticeBegin",
                    ToolTime
                        .DoTime2LocalZone(season.overtime)
                        .ToString("yyyy/MM/dd", System.Globalization.CultureInfo.InvariantCulture)
                )
            : LocalizationFishS.Get("SeasonNoticeEnd", iNotGetReward);
        SeasonShowcase.Show(listAdvanceItem, showcase);
        In();
        ViewEffectCtrl.Show_TinyA1(this);
    }

    public void Close(Action? act) =>
        ViewEffectCtrl.Close_TinyA1(
            this,
            () =>
            {
                Out();
                act?.Invoke();
            }
        );

    public override void Out()
    {
        base.Out();
        RunOnce(ref m_actOut);
        ViewQueue.End_ChangeExecute();
    }

    public override void OnTinyEscape() => Close(null);

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        btnClose.onClick = _ => Close(null);
        btnGo.onClick = _ => GoSeasonTheory();
    }

    /// <summary>In the first six days the pass opens with its preview of the top rewards.</summary>
    void GoSeasonTheory()
    {
        bool showFirst = CurrDays + 1 < 7;
        Close(() =>
        {
            var menu = UI_HouseMenu.Instance;
            if (UISceneManager.IsInMain && menu != null)
                menu.SeasonTheoryCtrl(showFirst);
            else
            {
                ViewTiny_SeasonTheory.Instance.isFirstRewardShow = showFirst;
                ViewTiny_SeasonTheory.Instance.In();
            }
        });
    }

    static int Filled(string itemId) => itemId is "" or SeasonTheoryLvRewardItem.Empty ? 0 : 1;

    [Template("View/VTiny/ViewTiny_SeasonTheoryNotice")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            592,
            Kit.Title("FishingManualRace"),
            Kit.Close(out btnClose),
            Kit.Paragraph(out lblText, lines: 3),
            Kit.Heading("AdvanceDesc"),
            Kit.Tiles(4, 10, Kit.Repeat(Slots, i => RewardSlot.Of(out showcase[i], 104))),
            Kit.PrimaryButton("_GoTo", out btnGo)
        );
}
