namespace Ostrova.Game;

// TODO(aquarium): which way the aquarium is held
public static class AquaOrientation
{
    public static bool IsLandscape => false;
}
