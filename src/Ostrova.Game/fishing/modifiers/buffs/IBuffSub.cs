namespace Ostrova.Game;

/// <summary>An entry in the buff processor's registry.</summary>
public interface IBuffSub
{
    Action<object[]>? Handler { set; }

    void Unsubscribe();
}
