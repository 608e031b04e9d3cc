namespace Ostrova.Game;

/// <summary>
/// A part of a template while it is being built: a widget, or a group of pieces. A group has no node of its own
/// until something needs one, so layout does not lengthen the paths by which code finds nodes.
/// </summary>
public partial class Piece(IEnumerable<Piece?> content, Node? node = null)
{
    readonly List<Piece> children = [.. content.OfType<Piece>()];

    public Piece(Node node)
        : this([], node) { }

    public Node Node => node != null ? node : node = new Node("Group");

    public Piece Named(string name) => Set(() => Node.Name = name);

    /// <summary>Starts inactive, but keeps its room.</summary>
    public Piece Hidden(bool hidden = true) => Set(() => Node.Active = !hidden);

    /// <summary>Hands out its node, or the first component of that type in it.</summary>
    public Piece As<T>(out T field)
        where T : class?
    {
        object? found =
            typeof(T) == typeof(Node) ? Node
            : typeof(T) == typeof(Widget) ? Node.GetOrAdd<Widget>()
            : First(typeof(T));
        field = (T?)found ?? throw new InvalidOperationException($"The piece {Node.Name} holds no {typeof(T).Name}.");
        return this;
    }

    /// <summary>Adds a component to its node.</summary>
    public Piece With<T>(T component)
        where T : Component => Set(() => Node.Attach(component));

    public Piece With<T>(out T component)
        where T : Component, new() => With(component = new T());

    /// <summary>Sets up the first component of that type in it.</summary>
    public Piece Do<T>(Action<T> setUp)
        where T : class => As(out T component).Set(() => setUp(component));

    /// <summary>Adds pieces that lie on it; they become children of its node, if it has one.</summary>
    public Piece Over(params Piece?[] pieces) => Set(() => children.AddRange(pieces.OfType<Piece>()));

    /// <summary>A hidden original for code to copy. It takes no room, so give it a size.</summary>
    public Piece Prototype<T>(out T field)
        where T : class? => At(0, 0).Hidden().As(out field);

    public Piece Scaled(float scale) => Set(() => Node.LocalScale = new(scale, scale, 1));

    /// <summary>Turns it counter-clockwise.</summary>
    public Piece Rotated(float degrees) => Set(() => Node.LocalEuler = new(0, 0, degrees));

    /// <summary>Fades it with all that lies on it.</summary>
    public Piece Alpha(float alpha) => Do<Widget>(widget => widget.Alpha = alpha);

    /// <summary>Colours its first picture or text.</summary>
    public Piece Tint(Color colour) => Set(() => ((Widget)First(typeof(Widget))!).Color = colour);

    /// <summary>Gives it a panel that stays this far above the panel around it.</summary>
    public Piece Above(int depth = 1) => With(new Panel { Depth = depth, DepthIsRelative = true });

    /// <summary>Cuts off what reaches out of its box.</summary>
    public Piece Clipped() => Above(0).Do<Panel>(panel => panel.ClipSize = Vector2.One);

    /// <summary>Keeps the pointer from what lies under it.</summary>
    public Piece Solid() => Set(() => HitArea.On(Node));

    /// <summary>Makes it a button. Without <paramref name="feel"/> it does not move under the pointer.</summary>
    public Piece Clickable<T>(out T button, bool feel = true)
        where T : ClickDad, new()
    {
        // The base class hears presses but fires no click.
        button = typeof(T) == typeof(ClickDad) ? (T)(ClickDad)new OnclickEnhance() : new T();
        Solid().With(button);
        return feel ? With(new ButtonFeel()) : this;
    }

    /// <summary>Turns for ever, clockwise.</summary>
    public Piece Spinning(float secondsPerTurn) =>
        With(
            new RotationTween
            {
                To = new(0, 0, -360),
                Duration = secondsPerTurn,
                Style = TweenStyle.Loop,
            }
        );

    /// <summary>Swells and shrinks for ever, to draw the eye.</summary>
    public Piece Pulsing(float scale = 1.08f, float seconds = 0.6f) =>
        With(
            new ScaleTween
            {
                To = new(scale, scale, 1),
                Duration = seconds,
                Ease = Ease.InOutSine,
                Style = TweenStyle.PingPong,
            }
        );

    public Piece Font(int size) => Do<Label>(label => label.FontSize = size);

    public Piece Left() => Do<Label>(label => label.Align = TextAlign.Left);

    public Piece Right() => Do<Label>(label => label.Align = TextAlign.Right);

    /// <summary>Starts its text at the top of its box.</summary>
    public Piece Top() => Do<Label>(label => label.VerticalAlign = TextVerticalAlign.Top);

    /// <summary>Makes its text as high as this many lines.</summary>
    public Piece Lines(int count) => Set(() => SelfAndBelow().OfType<LabelPiece>().First().LineCount = count);

    /// <summary>Makes its text as high as the lines that it takes each time the window is laid out.</summary>
    public Piece AllLines() => Set(() => SelfAndBelow().OfType<LabelPiece>().First().LineCount = null);

    /// <summary>Shows a text that is no key, such as "VS" or "+".</summary>
    public Piece Literal(string text) => Do<Label>(label => label.Text = text);

    public Piece Outlined(Color colour, float width = 2) =>
        Do<Label>(label =>
            (label.Effect, label.EffectColor, label.EffectDistance) = (TextEffect.Outline, colour, new(width))
        );

    internal T? Own<T>()
        where T : class => node != null ? node.Get<T>() : null;

    Component? First(Type type) =>
        SelfAndBelow().SelectMany(piece => piece.Built()).FirstOrDefault(type.IsInstanceOfType);

    List<Component> Built() => node != null ? node.GetAllInChildren<Component>(includeInactive: true) : [];

    IEnumerable<Piece> SelfAndBelow() => children.SelectMany(child => child.SelfAndBelow()).Prepend(this);

    Piece Set(Action change)
    {
        change();
        return this;
    }
}
