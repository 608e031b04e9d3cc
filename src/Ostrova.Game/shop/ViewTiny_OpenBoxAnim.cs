namespace Ostrova.Game;

// TODO(shop): the opening of a chest
public partial class ViewTiny_OpenBoxAnim
{
    public static ViewTiny_OpenBoxAnim Instance { get; } = new();
    public void Show(ChestType chest, List<Equip> items, Action? afterwards) => afterwards?.Invoke();
}
