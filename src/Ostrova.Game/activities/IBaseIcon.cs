namespace Ostrova.Game;

// TODO(activities): a feature icon of the home screen
public partial class IBaseIcon : Component
{
}
