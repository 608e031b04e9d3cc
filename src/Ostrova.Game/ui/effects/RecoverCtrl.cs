namespace Ostrova.Game;

/// <summary>Throws its node up, lets it fall back, and destroys it.</summary>
public class RecoverCtrl : Component
{
    const float X = -151;
    const float LaunchSpeed = 300;
    const float Gravity = 1200;
    const float LifeSeconds = 0.8f;

    public float timer;
    public Vector2 currPoint;

    protected override void Tick()
    {
        timer += Time.Delta;
        currPoint = new(X, currPoint.Y + (LaunchSpeed - Gravity * timer) * Time.Delta);
        Node.LocalPosition = new(currPoint, 0);
        if (timer >= LifeSeconds)
            Node.Destroy();
    }
}
