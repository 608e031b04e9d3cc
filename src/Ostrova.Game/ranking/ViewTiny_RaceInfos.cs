/*
 * Lists races in two tabs, one for those still to end and one for those that are over. Show splits
 * the schedule by end time, lets AddGuidedRace put the tutorial race on top of one list, and has
 * Fill clone a row per race into the matching grid. The toggles only switch which list node is
 * active, as both grids are filled up front. Out undoes what the opening held up: the queue entry,
 * the quest display and the waiting actQueueEnd.
 */
namespace Ostrova.Game;

/// <summary>The races of today and tomorrow, and a tab of the finished ones with their results.</summary>
public class ViewTiny_RaceInfos : IView_Tiny
{
    const int RowPitch = 152;

    public Action? actQueueEnd;
    public readonly List<RaceInfoItem> Rows = [];

    ClickDad btnClose = null!;
    Toggle togRaces = null!;
    Toggle togResults = null!;
    Grid gridRaces = null!;
    Grid gridResults = null!;
    Node raceList = null!;
    Node resultList = null!;
    Node prototype = null!;

    public static ViewTiny_RaceInfos Instance => SingleView<ViewTiny_RaceInfos>.Instance;

    public void Show()
    {
        In();
        var schedule = Race.RaceInfos;
        // Without a schedule the window still opens, empty but for the guided race if one is due.
        var races = schedule?.Races ?? [];
        // ToList makes new lists, so the guided row inserted below doesn't end up in the schedule
        // itself. A race whose end equals the current time still belongs to the day's tab.
        var finished = races.Where(race => Race.DateTimeCur > race.DateTimeEnd).ToList();
        var ofTheDay = races.Where(race => Race.DateTimeCur <= race.DateTimeEnd).ToList();
        AddGuidedRace(ofTheDay, finished);
        Fill(gridRaces, ofTheDay);
        Fill(gridResults, finished);
        ShowTab(raceList);
        Race.ContinueTour();
    }

    public void ShowResults() => togResults.Value = true;

    /// <summary>The first of the finished races, whose row leads to its result.</summary>
    public RaceInfoItem? FirstResult =>
        gridResults.Node.Children.Select(row => row.Get<RaceInfoItem>()).FirstOrDefault();

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        btnClose.onClick = _ => Out();
        // Each toggle reacts to being switched off as well as on. Leaving one tab and entering the
        // other ask for the same list, so it doesn't matter which toggle reports first.
        togRaces.Changed = on => ShowTab(on ? raceList : resultList);
        togResults.Changed = on =>
        {
            if (on)
            {
                Race.EndTourHand();
                Race.ContinueTour();
            }
            ShowTab(on ? resultList : raceList);
        };
    }

    public override void Out()
    {
        base.Out();
        if (Race.IsShowResult)
        {
            // Cleared before the queue moves on, so whatever the queue starts next finds the flag
            // false, and a second Out doesn't end another entry.
            Race.IsShowResult = false;
            ViewQueue.End_ChangeExecute();
        }
        KaUtil.MainQuestCtr();
        // Outside a race, the fishing scene's gifts and top information come back.
        if (UISceneManager.IsInGame && Race.Type == 0 && ViewInner_InGame.Existing.OrNull() is { } panel)
            panel.m_tmBarContainerTopInfo.Active = true;
        RunOnce(ref actQueueEnd);
    }

    /// <summary>
    /// Adds a made-up row for the tutorial race, and nothing in other guide states. In ING it
    /// starts at Race.GetRaceTime, reaches up to the player's highest level and joins the day's
    /// races. In RESULT it starts at the time saved in m_nTutRace, ends at level 11 and joins the
    /// finished ones, at index 0, where FirstResult finds it.
    /// </summary>
    static void AddGuidedRace(List<RaceInfoA> ofTheDay, List<RaceInfoA> finished)
    {
        var state = Race.GuideState;
        if (state is not (Race.GUIDESTATE.ING or Race.GUIDESTATE.RESULT))
            return;
        var start =
            state == Race.GUIDESTATE.ING ? Race.GetRaceTime : ToolTime.StringToDate(ka_UserInfo.UserData.m_nTutRace);
        var row = new RaceInfoA
        {
            ID = RaceInfoA.GuidedId,
            Place = 1,
            Type = (int)RaceType.INTEGRATION,
            LvStart = 6,
            LvEnd = state == Race.GUIDESTATE.ING ? ka_UserInfo.UserData.m_nLevelMax : 11,
            Reward = Race.GuideRewards,
            IsGuide = state == Race.GUIDESTATE.ING,
            DateTimeStart = start,
            DateTimeEnd = start.AddMinutes(Race.GUIDE_MINITE),
        };
        (row.Start, row.End) = (DateText.Write(row.DateTimeStart), DateText.Write(row.DateTimeEnd));
        (state == Race.GUIDESTATE.ING ? ofTheDay : finished).Insert(0, row);
    }

    /// <summary>
    /// Appends to Rows on each call, so Rows holds the day's races first and the finished ones
    /// after them.
    /// </summary>
    void Fill(Grid grid, List<RaceInfoA> races)
    {
        foreach (var race in races)
        {
            var copy = prototype.Clone(grid.Node);
            copy.Active = true;
            var row = copy.Get<RaceInfoItem>()!;
            row.Init(race);
            Rows.Add(row);
        }
        grid.Reposition();
    }

    void ShowTab(Node shown)
    {
        raceList.Active = shown == raceList;
        resultList.Active = shown == resultList;
    }

    [Template("View/VTiny/ViewTiny_RaceInfos")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.Blocks,
            Kit.Frame(
                    Kit.Title("_RaceFishing"),
                    Kit.Close(out btnClose),
                    Kit.Tabbed(
                        [
                            Kit.Tab("GetRoad_06", out togRaces, chosen: true),
                            Kit.Tab("_GameEntry_GameResult", out togResults),
                        ],
                        Kit.Stack(
                                Kit.List(out gridRaces, 560, RowPitch).Fill().As(out raceList),
                                Kit.List(out gridResults, 560, RowPitch).Fill().As(out resultList)
                            )
                            .Height(720)
                    ),
                    RaceInfoItem.Row().Size(556, RowPitch - 8).Prototype(out prototype)
                )
                .Width(600)
        );
}
