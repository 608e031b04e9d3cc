namespace Ostrova.Game;

/// <summary>A vehicle's layer, whose lights burn at night.</summary>
public class SceneObserverTrain : SceneObserver
{
    public Node TrainLight = null!;

    public override void Behavior(DayState state)
    {
        if (!Scenery.IsShown)
            return;
        base.Behavior(state);
        TrainLight.Active = state > DayState.bangwan;
    }
}
