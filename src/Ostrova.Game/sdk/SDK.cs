namespace Ostrova.Game;

// TODO(sdk): the bridge holder
public static partial class SDK
{
    public static AndroidPSdk? Android;
}
