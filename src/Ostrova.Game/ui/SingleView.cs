namespace Ostrova.Game;

// TODO(ui): the one window of a class
public static partial class SingleView<T>
    where T : new()
{
    public static T Instance { get; } = new();
}
