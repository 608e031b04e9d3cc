namespace Ostrova.Engine;

/// <summary>Reworks the picture of the camera on its node, after that camera has drawn. Never runs without a window.</summary>
public abstract class ScreenPass : Component
{
    /// <summary>True while it would change nothing, so that it is passed over.</summary>
    public virtual bool IsIdle => false;

    /// <summary>
    /// The share of the picture's width and height that the pass needs to see. A pass that blurs may take 0.5: the
    /// cameras under it then draw a picture a quarter the size, and the destination that it fills is still whole.
    /// </summary>
    public virtual float Detail => 1;

    /// <summary>
    /// For a pass that hides the detail of what lies under it, such as a strong blur, a figure that changes whenever its
    /// own look does: while it stays the same, its picture may be kept for a few frames rather than drawn anew each one.
    /// Null for a pass whose picture must follow the scene from frame to frame.
    /// </summary>
    public virtual int? Look => null;

    /// <summary>Fills the destination, usually with <see cref="Gpu.Copy"/>.</summary>
    public abstract void Apply(RenderTexture source, RenderTexture destination);

    /// <summary>
    /// For a pass whose last step stretches a small picture over the whole destination, as a blur's does: does all but
    /// that step for a destination of the given size, and gives the small picture, borrowed, which the caller returns.
    /// <see cref="Gpu.Copy"/> of it into such a destination makes what <see cref="Apply"/> would. Null for a pass
    /// without such a step.
    /// </summary>
    public virtual RenderTexture? ApplySmall(RenderTexture source, int width, int height) => null;
}
