namespace Ostrova.Game;

/// <summary>Holds a scene's subscription to fishing notifications.</summary>
public class NotifyCenter : Component
{
    public ka_ISubscriber? subFishing;

    public static NotifyCenter? Instance { get; private set; }

    protected override void OnCreated() => Instance = this;
}
