namespace Ostrova.Game;

// TODO(activities): the super gift
public partial class ViewTiny_Cheap01
{
    public static ViewTiny_Cheap01 Instance { get; } = new();
    public void Show(ka_GiftData1 row) { }
}
