namespace Ostrova.Game;

/// <summary>The pieces that every window is built from; docs/kit.md shows how. This file has those that only lay out.</summary>
public static partial class Kit
{
    public const int WidgetLayer = 5;

    const float DefaultGap = 16;

    public static Piece Column(params Piece?[] pieces) => Column(DefaultGap, pieces);

    public static Piece Column(float gap, params Piece?[] pieces) => new ColumnPiece(gap, pieces);

    public static Piece Row(params Piece?[] pieces) => Row(DefaultGap, pieces);

    public static Piece Row(float gap, params Piece?[] pieces) => new RowPiece(gap, pieces);

    /// <summary>Pieces on top of each other, the last in front.</summary>
    public static Piece Stack(params Piece?[] pieces) => new(pieces);

    /// <summary>A named stack whose node lies at the origin, for children placed by coordinates.</summary>
    public static Piece Group(string name, params Piece?[] pieces) =>
        Stack(pieces).Named(name).Size(Screen.Width, Screen.Height).At(0, 0);

    /// <summary>Icons and texts that stay close together and centred, however long the texts become.</summary>
    public static Piece Line(params Piece?[] pieces) => Line(Side.Center, pieces);

    public static Piece Line(Side side, params Piece?[] pieces) => new LinePiece(6, side, pieces);

    /// <summary>Rows of a fixed number of pieces.</summary>
    public static Piece Tiles(int columns, float gap, params Piece[] pieces) =>
        Column(gap, [.. pieces.Chunk(columns).Select(row => Row(gap, row))]);

    public static Piece Space(float size) => Stack().Size(size);

    /// <summary>Empty room that pushes its neighbours apart.</summary>
    public static Piece Spacer() => Stack().Grow();

    /// <summary>An empty node, as a target or a parent for what code makes.</summary>
    public static Piece Point(out Node node, string name = "Point") => Stack().Named(name).Size(0).As(out node);

    /// <summary>A node whose meshes and particles are drawn among the widgets, in screen units.</summary>
    public static Piece Model(out Node node, float width, float height) =>
        Point(out node, "Model").With(new ModelSlot()).Size(width, height);

    public static Piece[] Repeat(int count, Func<int, Piece> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>Makes pieces and collects each one's node or component.</summary>
    public static Piece[] Repeat<T>(out T[] parts, int count, Func<int, Piece> make)
        where T : class
    {
        var collected = parts = new T[count];
        return Repeat(count, i => make(i).As(out collected[i]));
    }

    /// <summary>A piece with a component of its own, whose fields its content sets.</summary>
    public static Piece Part<T>(out T component, Func<T, Piece> build)
        where T : Component, new() => build(component = new T()).With(component);

    /// <summary>Another template, built in place.</summary>
    public static Piece Embed(string path, float width, float height)
    {
        var template = Resources.TryLoad<Template>(path) ?? throw new KeyNotFoundException($"Missing template: {path}");
        return new Piece(template.Build(template.Name, null)).Size(width, height);
    }

    static Piece Make<T>(string name, T component)
        where T : Component => new Piece(new Node(name)).With(component);

    static string Toned(string family, Tone tone) => $"kit_{family}_{tone.ToString().ToLowerInvariant()}";
}
