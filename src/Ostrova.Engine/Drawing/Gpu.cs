namespace Ostrova.Engine;

/// <summary>What the game may ask of the graphics card. All of it is safe without a window.</summary>
public static class Gpu
{
    static readonly Color PlainPicture = Color.Hex(0x17A9B8);

    /// <summary>Set by the platform while a window is open.</summary>
    public static IGpu? Device { get; set; }

    /// <summary>
    /// The driver's compiler of programs, set by the platform with its window. Its code is mapped in while it compiles
    /// and until it has been idle a while, so work that can wait, such as a place painted ahead, holds off until it is
    /// let go.
    /// </summary>
    public static IdleCode? Compiler { get; set; }

    /// <summary>A few pages of the compiler's code that a driver's call may read in again at once after its let-go.</summary>
    const long CompilerLetGoBelow = 1 << 20;

    /// <summary>
    /// Whether the driver's compiler has run within the last so many frames, or its code is still mapped in.
    /// </summary>
    public static bool CompilerIsHeld(int frames) =>
        Compiler is { } compiler
        && (
            (compiler.LastRan is >= 0 and var ran && Math.Abs(Time.Frame - ran) < frames)
            || compiler.Resident > CompilerLetGoBelow
        );

    /// <summary>Fills a picture with another, through a material that gets the source as its main texture.</summary>
    public static void Copy(Texture source, RenderTexture destination, Material? material = null) =>
        Device?.Copy(source, destination, material);

    /// <summary>
    /// Gets a picture ready for being drawn among the widgets at a size in screen units: made at that size, put on the
    /// graphics card and drawn once out of sight. A window that is about to open can so spare its first frame that work.
    /// </summary>
    public static void Prepare(Texture picture, Vector2 size) => Device?.Prepare(picture, size);

    /// <summary>Gets a material ready in the same way for a model among the widgets: its pictures, and its drawing.</summary>
    public static void Prepare(Material material) => Device?.Prepare(material);

    /// <summary>
    /// Gets a model ready in the same way for a scene: its mesh and pictures put on the graphics card, and each of its
    /// sections drawn once out of sight in its material, with the depth and the blending that a camera gives it. With
    /// <paramref name="drawnWith"/> it is drawn in that material in place of its own, such as its own as it will be at
    /// another point of a fade, which leaves its own as they are.
    /// </summary>
    public static void Prepare(Renderer model, Material? drawnWith = null) => Device?.Prepare(model, drawnWith);

    /// <summary>
    /// Gets the widgets under a node ready in the same way, hidden ones too: the images of their text and of their drawn
    /// pictures are made where the next frame would draw them.
    /// </summary>
    public static void Prepare(Node widgets) => Device?.Prepare(widgets);

    /// <summary>
    /// Gets ready the ways a frame lays the picture of its scene's cameras over the window: whole, as under a window that
    /// hides a part of the scene, and over what a camera before them drew there, as the tank's close-up lays its fish
    /// over the blurred tank. The driver makes its code for each the first time, which would cost the first frame that
    /// lays so some 20 ms; after that it costs nothing.
    /// </summary>
    public static void PrepareLays() => Device?.PrepareLays();

    /// <summary>
    /// Starts making, on other cores, the images of the text and the drawn pictures of the widgets in view under a node,
    /// where the next frame would draw them. Unlike <see cref="Prepare(Node)"/> it costs the frame next to nothing, and
    /// the frame that first shows them only puts them on the graphics card.
    /// </summary>
    public static void PaintAhead(Node widgets) => Device?.PaintAhead(widgets);

    /// <summary>
    /// Puts on the graphics card now the large pictures, such as a backdrop, of the widgets in view under a node, whose
    /// pixels have been made ahead: for a window that fills itself over a few frames, so that its first drawing does not
    /// put them there as well. A picture whose pixels are not ready is left to that drawing.
    /// </summary>
    public static void PutOnCardAhead(Node widgets) => Device?.PutOnCardAhead(widgets);

    /// <summary>The screen as it looks now, at the game's size; one plain colour without a window.</summary>
    public static Pixels CaptureScreen() =>
        Device?.CaptureScreen() ?? Pixels.Fill(Screen.Width, Screen.Height, (_, _) => PlainPicture);
}

/// <summary>The platform's side of <see cref="Gpu"/>.</summary>
public interface IGpu
{
    void Render(Camera camera);

    void Copy(Texture source, RenderTexture destination, Material? material);

    /// <summary>Frees what the card holds for a picture; it is made again if it is drawn later.</summary>
    void Release(Texture texture);

    void Prepare(Texture picture, Vector2 size);

    void Prepare(Material material);

    void Prepare(Renderer model, Material? drawnWith);

    void Prepare(Node widgets);

    void PrepareLays();

    void PaintAhead(Node widgets);

    void PutOnCardAhead(Node widgets);

    Pixels CaptureScreen();
}
