namespace Ostrova.Game;

/// <summary>
/// A lighter popup of the cumulative-recharge tiers, without dates or a scroll view of its own. Its caller writes the
/// activity and its end, then shows it.
/// </summary>
public partial class ViewTiny_AllRecharge : CumulativeTiersPopup
{
    public static ViewTiny_AllRecharge? Instance;
    public static int Status;
    public static int Count;
    public static DateTime StartTime;
    public static DateTime EndTime;

    protected override int ActivityId => Status;
    protected override DateTime End => EndTime;

    protected override void OnCreated()
    {
        base.OnCreated();
        isFullScreen = false;
    }

    public void Show()
    {
        In();
        RefreshItems();
    }
}
