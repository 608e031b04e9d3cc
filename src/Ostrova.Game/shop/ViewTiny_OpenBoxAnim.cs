namespace Ostrova.Game;

// TODO(shop): the opening of a chest
public class ViewTiny_OpenBoxAnim : AbsentWindow
{
    public static ViewTiny_OpenBoxAnim Instance => SingleView<ViewTiny_OpenBoxAnim>.Instance;

    public void Show(ChestType chest, List<Equip> items, Action? afterwards) => afterwards?.Invoke();
}
