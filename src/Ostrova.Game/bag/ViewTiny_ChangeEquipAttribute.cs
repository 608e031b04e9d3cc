/*
 * Holds one shared instance, created once, whose Show has an empty body.
 */
namespace Ostrova.Game;

// TODO(bag): the attribute-change popup
public partial class ViewTiny_ChangeEquipAttribute : Component
{
    public static ViewTiny_ChangeEquipAttribute Instance { get; } = new();
    public void Show(Dictionary<string, float> attributes, ChangeEquipType type) { }
}
