namespace Ostrova.Game;

/// <summary>A cut-scene of the story.</summary>
public interface IAnimPlay
{
    bool IsLoadCompleted { get; }

    void PlayAnim();
}
