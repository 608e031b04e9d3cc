namespace Ostrova.Game;

/// <summary>Receives the clip events of the fireworks window.</summary>
public sealed class AnimationPlay : Component
{
    public PositionTween m_FlyUp = null!;

    /// <summary>Set by the window: starts its click animation.</summary>
    public Action? PlayClickAnimation;

    public void PlayAnim() => PlayClickAnimation?.Invoke();

    public void StartUpFlay()
    {
        m_FlyUp.Node.Active = true;
        m_FlyUp.Restart();
    }
}
