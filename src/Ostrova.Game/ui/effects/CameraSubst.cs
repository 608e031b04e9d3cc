namespace Ostrova.Game;

// TODO(ui/effects): the blur
public partial class CameraSubst : Component
{
    public static void SetFailedBlur(bool showBlur) { }
}
