namespace Ostrova.Game;

// TODO(shop): the redeem-code window
public class ViewTiny_GetCDK : AbsentWindow;
