/*
 * Gives the build's identity as constants, so login code that asks for the platform takes its
 * Android branches.
 */
namespace Ostrova.Game;

// TODO(boot): the build identity
public partial class BuildManagerS
{
    public static int GetChannelId() => 100;
    public static int GetInnerVersion() => 10000;
    public static string GetChannelNew() => "";

    public static bool IsEditor => false;

    public static string GetVersion() => "1.0.0";
    public static PlayPlatform OnPlatform() => PlayPlatform.Android;
}
