namespace Ostrova.Game;

/// <summary>A cut-scene of the story, in one of the fishing scene's slots.</summary>
public interface IAnimPlay
{
    int index { get; }
    bool IsLoadCompleted { get; set; }

    float GetTime();
    void PlayAnim();
    void StopAnim();
    bool GetAnimState();
}
