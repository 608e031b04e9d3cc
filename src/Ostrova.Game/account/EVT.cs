namespace Ostrova.Game;

// TODO(account): the socket analytics
public static partial class EVT
{
    public static void Tut(string key, string value) { }
}
