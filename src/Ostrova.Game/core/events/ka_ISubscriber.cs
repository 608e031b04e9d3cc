namespace Ostrova.Game;

/// <summary>The handle of one subscription on <see cref="ka_EventManager"/>.</summary>
public interface ka_ISubscriber
{
    Action<object[]> Handler { set; }

    void Unsubscribe();
}
