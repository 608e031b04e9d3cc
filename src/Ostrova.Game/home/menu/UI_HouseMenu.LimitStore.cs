namespace Ostrova.Game;

// The limited shop's icon, which opens the store at its hot products.
public sealed partial class UI_HouseMenu
{
    void BindLimitStore() =>
        Offer(
            btn_LimitStore,
            HomeFeatures.Has<ViewTiny_RandomStore>() && (IsOpen("gacha") || Tut_Switch.sm_bTutLimitTheShop),
            OpenLimitStore
        );

    // The tour keeps the other ways off the home screen shut, but leads through this one.
    void OpenLimitStore()
    {
        if (CanLeave || Tut_Switch.sm_bTutLimitTheShop)
            ViewTiny_RandomStore.Instance.Open(null);
    }
}
