namespace Ostrova.Engine;

/// <summary>Reworks the picture of the camera on its node, after that camera has drawn. Never runs without a window.</summary>
public abstract class ScreenPass : Component
{
    /// <summary>True while it would change nothing, so that it is passed over.</summary>
    public virtual bool IsIdle => false;

    /// <summary>Fills the destination, usually with <see cref="Gpu.Copy"/>.</summary>
    public abstract void Apply(RenderTexture source, RenderTexture destination);
}
