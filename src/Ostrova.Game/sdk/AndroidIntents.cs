namespace Ostrova.Game;

// TODO(sdk): start a view intent on the phone's side
public static partial class AndroidIntents
{
    public static void View(string address, string targetPackage) { }
}
