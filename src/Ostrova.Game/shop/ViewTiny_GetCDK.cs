namespace Ostrova.Game;

// TODO(shop): the redeem-code window
public partial class ViewTiny_GetCDK : IView_Tiny { }
