namespace Ostrova.Game;

/// <summary>The continuous recharge as a tab of the welfare hub: seven days of recharging, then the big reward.</summary>
public partial class CintRecharge : Component
{
    public const string TemplatePath = "View/Reward/CintRecharge";

    public static CintRecharge? Instance;
    public static int Status;
    public static DateTime StartTime;
    public static DateTime EndTime;

    public Panel mPanel => Node.GetOrAdd<Panel>();

    protected override void OnCreated()
    {
        Instance = this;
        board.ReportsBigReward = true;
        board.ShowDates(StartTime, EndTime);
    }

    public void Show()
    {
        board.Status = Status;
        board.RefreshItems();
    }

    public void RefreshItems() => board.RefreshItems();

    public void RefreshItem(int[][]? states, int cnt) => board.RefreshItem(states, cnt);
}
