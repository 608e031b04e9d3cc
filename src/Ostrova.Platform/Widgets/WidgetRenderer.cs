namespace Ostrova.Platform;

/// <summary>Draws every panel, back to front, into the bound target.</summary>
public sealed class WidgetRenderer : IDisposable
{
    readonly GpuDevice gpu;
    readonly WidgetOrder order = new();
    readonly List<(Renderer, float Alpha)> model = [];
    readonly WidgetAtlas atlas;
    readonly WidgetBatch batch;
    readonly WidgetCanvas canvas;
    bool isWarm;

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
        if (!isWarm)
            batch.Warm();
        isWarm = true;
        canvas.Begin(toPixels);

        var entries = order.Collect();
        for (var i = 0; i < entries.Count; i++)
        {
            var (item, panel, alpha) = entries[i];
            if (item is Widget widget)
                canvas.Draw(widget, panel, alpha);
            if (item is not Renderer renderer)
                continue;

            // Renderers that follow one another are one model, whose parts hide each other.
            model.Add((renderer, alpha));
            if (i + 1 == entries.Count || entries[i + 1].Item is not Renderer || entries[i + 1].Panel != panel)
                DrawModel(WidgetOrder.VisiblePart(WidgetSpace.ScreenArea, panel));
        }
        batch.Flush();
    }

    public void Dispose()
    {
        batch.Dispose();
        atlas.Dispose();
    }

    void DrawModel(Area window)
    {
        batch.Flush();
        gpu.DrawAmongWidgets(model, window);
        model.Clear();
    }
}
