namespace Ostrova.Game;

/// <summary>Turns an aquarium popup with the aquarium when it is held sideways.</summary>
public static class AquaPopupTurn
{
    static readonly Quaternion Sideways = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2);

    // Room around the frame for the close button that stands over its corner.
    const float Margin = 64;

    // A turned popup stays centred; one whose frame is taller than the screen is wide shrinks until it fits across it.
    public static void Apply(Node window, bool isCrosswise)
    {
        window.LocalPosition = Vector3.Zero;
        window.LocalRotation = isCrosswise ? Sideways : Quaternion.Identity;
        window.LocalScale = Vector3.One;
        if (!isCrosswise || window.FindDeep("frame") is not { } frame)
            return;
        var bounds = WidgetSpace.Bounds(frame, window);
        if (bounds == Area.None || bounds.Height <= 0)
            return;
        float fit = MathF.Min(
            1,
            MathF.Min((Screen.Width - Margin) / bounds.Height, (Screen.Height - Margin) / bounds.Width)
        );
        window.LocalScale = new(fit, fit, 1);
    }
}
