namespace Ostrova.Game;

/// <summary>
/// A festival window as a hub tab opens it: the template to build in the tab's content, the schedule to write into the
/// window's class before it is made, and the call that shows it once made.
/// </summary>
public sealed record FestivalPanel(
    string Template,
    Action<ActivityItemData> Publish,
    Action<Node, ActivityItemData, int> Show
);

/// <summary>The festival windows that the reward hub's tabs open, by the kind of their activity.</summary>
public static class FestivalPanels
{
    public static readonly FestivalPanel LuckyWheel = Wheel<ViewTiny_LuckyWheel>(
        "View/VTiny/ViewTiny_LuckyWheel",
        row => (ViewTiny_LuckyWheel.startTime, ViewTiny_LuckyWheel.endTime, ViewTiny_LuckyWheel.type) = Schedule(row)
    );

    public static readonly FestivalPanel ActivityWheel = Wheel<ViewTiny_LuckyWheel_Activity>(
        "View/VTiny/ViewTiny_LuckyWheel_Activity",
        row =>
            (
                ViewTiny_LuckyWheel_Activity.startTime,
                ViewTiny_LuckyWheel_Activity.endTime,
                ViewTiny_LuckyWheel_Activity.type
            ) = Schedule(row)
    );

    public static readonly FestivalPanel NewYearWheel = Wheel<ViewTiny_LuckyWheel_NewYear>(
        "View/VTiny/ViewTiny_LuckyWheel_NewYear",
        row =>
            (
                ViewTiny_LuckyWheel_NewYear.startTime,
                ViewTiny_LuckyWheel_NewYear.endTime,
                ViewTiny_LuckyWheel_NewYear.type
            ) = Schedule(row)
    );

    public static readonly FestivalPanel goLuckyWheel_Crab = Wheel<ViewTiny_LuckyWheel_Crab>(
        "View/VTiny/ViewTiny_LuckyWheel_Crab",
        row =>
            (ViewTiny_LuckyWheel_Crab.startTime, ViewTiny_LuckyWheel_Crab.endTime, ViewTiny_LuckyWheel_Crab.type) =
                Schedule(row)
    );

    public static readonly FestivalPanel MermaidWheel = Wheel<ViewTiny_LuckyWheel_Mermail>(
        "View/VTiny/ViewTiny_LuckyWheel_Mermail",
        row =>
            (
                ViewTiny_LuckyWheel_Mermail.startTime,
                ViewTiny_LuckyWheel_Mermail.endTime,
                ViewTiny_LuckyWheel_Mermail.type
            ) = Schedule(row)
    );

    public static readonly FestivalPanel KunWheel = new(
        "View/VTiny/ViewTiny_LuckyWheel_Kun",
        row =>
            (ViewTiny_LuckyWheel_Kun.startTime, ViewTiny_LuckyWheel_Kun.endTime, ViewTiny_LuckyWheel_Kun.type) =
                Schedule(row),
        (node, row, _) => node.Get<ViewTiny_LuckyWheel_Kun>()!.Show(row)
    );

    public static readonly FestivalPanel goIgniteFireWork = new(
        "View/VTiny/ViewTiny_IgniteFireWork",
        row =>
            (ViewTiny_IgniteFireWork.startTime, ViewTiny_IgniteFireWork.endTime, ViewTiny_IgniteFireWork.type) =
                Schedule(row),
        (node, row, _) => node.Get<ViewTiny_IgniteFireWork>()!.Show(row)
    );

    public static readonly FestivalPanel goCollectNewYear = new(
        "View/VTiny/ViewTiny_CollectNewYear",
        row =>
            (ViewTiny_CollectNewYear.startTime, ViewTiny_CollectNewYear.endTime, ViewTiny_CollectNewYear.type) =
                Schedule(row),
        (node, _, _) => node.Get<ViewTiny_CollectNewYear>()!.Show()
    );

    public static readonly FestivalPanel goExchangeNewYear = new(
        "View/VTiny/ViewTiny_ExchangeNewYear",
        row =>
            (ViewTiny_ExchangeNewYear.startTime, ViewTiny_ExchangeNewYear.endTime, ViewTiny_ExchangeNewYear.type) =
                Schedule(row),
        (node, _, _) => node.Get<ViewTiny_ExchangeNewYear>()!.Show()
    );

    public static readonly FestivalPanel goCNGreen = new(
        "View/VTiny/ViewTiny_CNGreen",
        row => (ViewTiny_CNGreen.startTime, ViewTiny_CNGreen.endTime, ViewTiny_CNGreen.type) = Schedule(row),
        (node, _, _) => node.Get<ViewTiny_CNGreen>()!.Show()
    );

    /// <summary>The window that an activity of this kind opens; none for a kind that has no festival window.</summary>
    public static FestivalPanel? For(int kind) =>
        kind switch
        {
            13 => LuckyWheel,
            130 => ActivityWheel,
            131 => NewYearWheel,
            132 => goIgniteFireWork,
            133 or 134 => goCollectNewYear,
            135 or 136 => goExchangeNewYear,
            137 => goLuckyWheel_Crab,
            138 => MermaidWheel,
            139 => KunWheel,
            _ => null,
        };

    /// <summary>
    /// Gives a window its own panel, level with the tab's content in the hub, which already lies level with the top
    /// bar: the prizes, raised above the bar, must cover it. Its window class keeps no panel of its
    /// own, so that opening it in the hub puts it on no popup stack.
    /// </summary>
    public static void GivePanel(Node root) => root.Attach(new Panel { Depth = 0, DepthIsRelative = true });

    /// <summary>
    /// Builds a festival's window as the content of its hub tab: on a panel of its own (<see cref="GivePanel"/>) and as
    /// large as the tab's content.
    /// </summary>
    public static void Board(Node root, params Piece?[] content)
    {
        GivePanel(root);
        Kit.Item(root, LuckyWheelBase.Width, LuckyWheelBase.Height, content);
    }

    /// <summary>A board's title over its period beside a clock, the first pieces of its column.</summary>
    public static Piece[] Heading(out Label title, out Label period) =>
        [Kit.Title(out title).Font(40), Kit.Line(Kit.Icon("icon_clock", 30), Kit.Light(out period).Font(22))];

    static (DateTime, DateTime, int) Schedule(ActivityItemData row) => (row.starttime, row.overtime, row.returnenum);

    static FestivalPanel Wheel<T>(string template, Action<ActivityItemData> publish)
        where T : LuckyWheelBase => new(template, publish, (node, row, _) => node.Get<T>()!.Show(row));
}
