namespace Ostrova.Engine;

/// <summary>Tweens of what widgets and panels show.</summary>
public static class WidgetTweens
{
    public const string Alpha = "alpha";

    extension(Widget widget)
    {
        public Tween FadeTo(float alpha, float seconds) =>
            Tween.To(widget, Alpha, () => widget.Alpha, value => widget.Alpha = value, alpha, seconds);

        public Tween TintTo(Color color, float seconds) =>
            Tween.To(widget, "color", () => widget.Color, value => widget.Color = value, color, seconds);

        public Tween ResizeTo(Vector2 size, float seconds) =>
            Tween.To(widget, "size", () => widget.Size, value => widget.Size = value, size, seconds);
    }

    extension(Panel panel)
    {
        public Tween FadeTo(float alpha, float seconds) =>
            Tween.To(panel, Alpha, () => panel.Alpha, value => panel.Alpha = value, alpha, seconds);
    }

    extension(Sprite sprite)
    {
        public Tween FillTo(float amount, float seconds) =>
            Tween.To(sprite, "fill", () => sprite.FillAmount, value => sprite.FillAmount = value, amount, seconds);
    }

    extension(ProgressBar bar)
    {
        public Tween FillTo(float amount, float seconds) =>
            Tween.To(bar, "value", () => bar.Value, value => bar.Value = value, amount, seconds);
    }

    extension(Clip clip)
    {
        /// <summary>Animates the alpha of the panel or, without one, the widget on the node at a path.</summary>
        public Clip Fade(string path, params Key<float>[] keys) => clip.Float(path, SetAlpha, keys);
    }

    internal static void SetAlpha(Node node, float alpha)
    {
        var panel = node.Get<Panel>();
        if (panel != null)
            panel.Alpha = alpha;
        else
            WidgetOn(node).Alpha = alpha;
    }

    /// <summary>A node without a widget gets one of no size, through which it can be faded.</summary>
    internal static Widget WidgetOn(Node node)
    {
        var widget = node.Get<Widget>();
        return widget != null ? widget : node.Add<Widget>(added => added.SetSize(0, 0));
    }
}
