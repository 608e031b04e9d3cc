namespace Ostrova.Game;

// TODO(account): the analytics collector
public partial class DataColl : Component
{
}
