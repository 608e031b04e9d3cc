namespace Ostrova.Game;

/// <summary>Turns an aquarium popup with the aquarium when it is held sideways.</summary>
public static class AquaPopupTurn
{
    static readonly Quaternion Sideways = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2);

    // A turned popup stays centred: moved aside, as tall a window as these would leave the screen.
    public static void Apply(Node window, bool isCrosswise)
    {
        window.LocalPosition = Vector3.Zero;
        window.LocalRotation = isCrosswise ? Sideways : Quaternion.Identity;
    }
}
