/*
 * Records each texture passed to Release in Released, in call order and with repeats kept, so a
 * test can read the list afterwards; the drawing and preparing calls do nothing.
 */
namespace Ostrova.Tests;

/// <summary>A graphics card that only notes what it was asked to free.</summary>
sealed class ReleasesSeen : IGpu
{
    public List<Texture> Released { get; } = [];

    public void Release(Texture texture) => Released.Add(texture);

    public void Render(Camera camera) { }

    public void Copy(Texture source, RenderTexture destination, Material? material) { }

    public void Prepare(Texture picture, Vector2 size) { }

    public void Prepare(Material material) { }

    public void Prepare(Renderer model, Material? drawnWith) { }

    public void Prepare(Node widgets) { }

    public void PaintAhead(Node widgets) { }

    public void PutOnCardAhead(Node widgets) { }

    /// <summary>
    /// Returns a new one-by-one picture each time, whatever was rendered before.
    /// </summary>
    public Pixels CaptureScreen() => new(1, 1);
}
