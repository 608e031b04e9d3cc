namespace Ostrova.Game;

/// <summary>Raises events on <see cref="ka_EventManager"/> under keys of the form "Name:event".</summary>
public abstract class Publisher
{
    public abstract string Name { get; }

    public void Notify(string name, params object[] args) => ka_EventManager.Notify($"{Name}:{name}", args);
}
