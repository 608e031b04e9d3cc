using Raylib_cs;

namespace Ostrova.Platform;

/// <summary>Draws every panel, back to front, into the bound target.</summary>
public sealed class WidgetRenderer : IDisposable
{
    readonly GpuDevice gpu;
    readonly WidgetOrder order = new();
    readonly WidgetAtlas atlas;
    readonly WidgetBatch batch;
    readonly WidgetCanvas canvas;

    public WidgetRenderer(GpuDevice gpu)
    {
        this.gpu = gpu;
        atlas = new WidgetAtlas(gpu);
        batch = new WidgetBatch(gpu);
        canvas = new WidgetCanvas(atlas, batch);
    }

    public void Draw(int pixelWidth, int pixelHeight)
    {
        var pixels = new Vector2(pixelWidth, pixelHeight);
        var toPixels = Matrix3x2.CreateScale(pixels / Screen.Size) * Matrix3x2.CreateTranslation(pixels / 2);
        atlas.BeginFrame(toPixels.M22);
        batch.Begin(pixels);
        canvas.Begin(toPixels);

        foreach (var (item, panel, alpha) in order.Collect())
        {
            if (item is Widget widget)
                canvas.Draw(widget, panel, alpha);
            else if (item is Renderer renderer)
                DrawModel(renderer, WidgetOrder.VisiblePart(WidgetSpace.ScreenArea, panel).Transformed(toPixels), alpha);
        }
        batch.Flush();
    }

    public void Dispose()
    {
        batch.Dispose();
        atlas.Dispose();
    }

    void DrawModel(Renderer renderer, Area window, float alpha)
    {
        if (window.IsEmpty)
            return;

        batch.Flush();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)window.Left, (int)window.Bottom, (int)MathF.Ceiling(window.Width), (int)MathF.Ceiling(window.Height));
        gpu.DrawAmongWidgets(renderer, alpha);
        Rlgl.DisableScissorTest();
    }
}
