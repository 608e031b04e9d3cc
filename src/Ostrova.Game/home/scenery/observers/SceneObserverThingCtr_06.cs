namespace Ostrova.Game;

/// <summary>Something that drifts to the left for ever, such as a far sail or a balloon.</summary>
public class SceneObserverThingCtr_06 : SceneLayerSwap
{
    public Vector3 StartPosition;
    public Vector3 LastPosition;

    /// <summary>The distance in one tick.</summary>
    public float MoveSpeed = 0.005f;

    protected override float FadedAlpha => 0.1f;

    protected override void Tick()
    {
        if (!Scenery.IsShown)
            return;
        if (LastPosition.X >= Node.LocalPosition.X)
            Node.LocalPosition = StartPosition;
        Node.Translate(new Vector3(-MoveSpeed, 0, 0));
    }
}
