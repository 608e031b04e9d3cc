namespace Ostrova.Game;

/// <summary>Asks the phone to show an address in another app.</summary>
public static class AndroidIntents
{
    public static void View(string address, string targetPackage) =>
        Phone.CurrentActivity?.Call("View", address, targetPackage);
}
