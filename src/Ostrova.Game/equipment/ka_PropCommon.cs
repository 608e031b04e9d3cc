namespace Ostrova.Game;

// TODO(equipment): the item catalogues
public static partial class ka_PropCommon
{
    public static ka_PropType TryType(string id) => default;
}
