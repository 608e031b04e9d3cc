namespace Ostrova.Game;

/// <summary>
/// A lighter popup of the cumulative-recharge tiers, without dates or a scroll view of its own. Its caller writes the
/// activity and its end, then shows it.
/// </summary>
public partial class ViewTiny_AllRecharge : CumulativeTiersPopup<ViewTiny_AllRecharge>
{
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
