namespace Ostrova.Game;

/// <summary>Widens its camera's view on a tall screen.</summary>
public sealed class CameraFit : Component
{
    protected override void OnCreated()
    {
        if (Node.Get<Camera>() is { } camera)
            camera.FieldOfView = (int)(camera.FieldOfView * FitMode.m_scale);
    }
}
