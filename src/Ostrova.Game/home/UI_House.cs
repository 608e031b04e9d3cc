namespace Ostrova.Game;

// TODO(home): the home view
public partial class UI_House : IView_UI
{
}
