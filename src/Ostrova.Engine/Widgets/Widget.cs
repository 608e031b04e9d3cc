namespace Ostrova.Engine;

/// <summary>A box on the screen. A plain one draws nothing; its alpha fades everything below its node.</summary>
public class Widget : Component
{
    /// <summary>At this alpha or less a widget is neither drawn nor hit.</summary>
    public const float InvisibleAlpha = 0.001f;

    int width = 100;
    int height = 100;

    public int Width
    {
        get
        {
            Settle();
            return width;
        }
        set => width = Math.Max(0, value);
    }

    public int Height
    {
        get
        {
            Settle();
            return height;
        }
        set => height = Math.Max(0, value);
    }

    public Vector2 Size
    {
        get => new(Width, Height);
        set => SetSize((int)MathF.Round(value.X), (int)MathF.Round(value.Y));
    }

    /// <summary>Setting it leaves the node where it is, so the box moves; see <see cref="SetPivotInPlace"/>.</summary>
    public Pivot Pivot { get; set; } = Pivot.Center;

    /// <summary>Orders the widgets of one panel. At equal depth the later in the tree is on top.</summary>
    public int Depth { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(Maths.Clamp01(value));
    }

    /// <summary>Its alpha times that of every widget and panel above it.</summary>
    public float FinalAlpha => WidgetOrder.AlphaAt(Node);

    public Panel? Panel => Node.GetInParent<Panel>();

    /// <summary>The box in its node's space.</summary>
    public Area LocalArea
    {
        get
        {
            var size = Size;
            var min = -size * Pivot.Fraction();
            return new Area(min, min + size);
        }
    }

    public Area ScreenArea => LocalArea.Transformed(WidgetSpace.ToScreen(Node));

    /// <summary>True when some of it is drawn: running, not faded out, not parked and not clipped away.</summary>
    public bool IsVisible =>
        IsRunning
        && FinalAlpha > InvisibleAlpha
        && !WidgetSpace.IsParked(Node)
        && !WidgetOrder.VisiblePart(ScreenArea, Panel).IsEmpty;

    /// <summary>The size as last set, without giving the content a chance to change it.</summary>
    private protected (int Width, int Height) GivenSize => (width, height);

    public void SetSize(int newWidth, int newHeight)
    {
        Width = newWidth;
        Height = newHeight;
    }

    /// <summary>Changes the pivot and moves the node so that the box stays where it is.</summary>
    public void SetPivotInPlace(Pivot pivot)
    {
        var shift = new Vector3((pivot.Fraction() - Pivot.Fraction()) * Size, 0);
        Node.LocalPosition += Vector3.Transform(shift * Node.LocalScale, Node.LocalRotation);
        Pivot = pivot;
    }

    /// <summary>Takes the size of what it shows, at scale 1.</summary>
    public virtual void FitToContent()
    {
        var scale = Node.LocalScale;
        Node.LocalScale = new Vector3(scale.X < 0 ? -1 : 1, scale.Y < 0 ? -1 : 1, 1);
    }

    /// <summary>Draws in the node's space. The canvas applies the final alpha, so colours go in opaque.</summary>
    public virtual void Draw(IWidgetCanvas canvas) { }

    /// <summary>Runs before the size is read, for widgets whose size follows their content.</summary>
    private protected virtual void Settle() { }

    private protected Color OpaqueColor => Color.WithAlpha(1);
}
