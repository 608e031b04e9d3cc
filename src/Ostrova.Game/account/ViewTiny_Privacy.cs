namespace Ostrova.Game;

// TODO(account): the privacy gate
public partial class ViewTiny_Privacy : Component
{
    public static void Ask(Action agreed) => agreed();
}
