namespace Ostrova.Game;

/// <summary>Keeps its node at the main camera, so that what it holds seems infinitely far.</summary>
[TickOrder(1000)]
public class CameraFollower : Component
{
    protected override void LateTick()
    {
        Camera? camera = Camera.Main;
        if (camera != null)
            Node.Position = camera.Node.Position;
    }
}
