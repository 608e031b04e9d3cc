namespace Ostrova.Game;

// TODO(activities): the activity information
public partial class ActivityBase
{
    public static void InitActInfo() { }
}
