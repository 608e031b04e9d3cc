namespace Ostrova.Game;

/// <summary>Changes the water's reflection with the time of day.</summary>
public class SceneObserverWaterCtr : WaterEasing, IObserver
{
    public void Behavior(DayState state)
    {
        if (!Scenery.IsShown)
            return;
        time = Time.Delta;
        AimAt(state.Index());
    }

    protected override void Tick()
    {
        if (Scenery.IsShown)
            Ease();
    }
}
