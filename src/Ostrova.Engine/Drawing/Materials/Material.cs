namespace Ostrova.Engine;

/// <summary>A shader and the values of its named properties. What is not set comes from the shader's file.</summary>
public sealed class Material(Shader shader)
{
    public const string MainColorName = "_Color";
    public const string MainTextureName = "_MainTex";
    static readonly Vector4 WholeTexture = new(1, 1, 0, 0);

    Dictionary<string, Vector4> values = [];
    Dictionary<string, Texture?> textures = [];

    // How many of its textures are pictures drawn on the card.
    int pictures;
    Dictionary<string, Vector4> windows = [];
    int? queue;
    Blend? blend;
    bool? twoSided;
    bool? testsDepth;
    bool? writesDepth;
    bool yieldsAtSameDepth;

    public Material(string shaderName)
        : this(Shader.Named(shaderName)) { }

    public string Name { get; set; } = shader.Name;

    public Shader Shader
    {
        get;
        set
        {
            field = value;
            Version++;
        }
    } = shader;

    /// <summary>Grows with every change of how it draws, so that a picture made with it can be known to be unchanged.</summary>
    public int Version { get; private set; }

    public int Queue
    {
        get => queue ?? (blend is { } own ? RenderQueue.For(own) : Shader.Queue);
        set => (queue, Version) = (value, Version + 1);
    }

    public Blend Blend
    {
        get => blend ?? Shader.Blend;
        set => (blend, Version) = (value, Version + 1);
    }

    public bool TwoSided
    {
        get => twoSided ?? Shader.TwoSided;
        set => (twoSided, Version) = (value, Version + 1);
    }

    public bool TestsDepth
    {
        get => testsDepth ?? Shader.TestsDepth;
        set => (testsDepth, Version) = (value, Version + 1);
    }

    public bool WritesDepth
    {
        get => writesDepth ?? Blend == Blend.Opaque;
        set => (writesDepth, Version) = (value, Version + 1);
    }

    /// <summary>
    /// Whether, where it lies at just the depth of what was drawn before it, it leaves that showing, as it would had it
    /// been drawn first: for a part that is drawn after others only so that they hide some of it from the start.
    /// </summary>
    public bool YieldsAtSameDepth
    {
        get => yieldsAtSameDepth;
        set => (yieldsAtSameDepth, Version) = (value, Version + 1);
    }

    public Color Color
    {
        get => GetColor(MainColorName);
        set => SetColor(MainColorName, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    public Vector2 MainTextureOffset
    {
        get => GetTextureOffset(MainTextureName);
        set => SetTextureOffset(MainTextureName, value);
    }

    public bool HasProperty(string name) => Shader.Properties.ContainsKey(name);

    public float GetFloat(string name) => GetVector(name).X;

    public Material SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public Color GetColor(string name) => Color.From(GetVector(name));

    public Material SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public Vector4 GetVector(string name) =>
        values.TryGetValue(name, out Vector4 value)
            ? value
            : Shader.Properties.GetValueOrDefault(name)?.Default ?? default;

    // Setting a value it already holds is no change, so that what is drawn with it is not drawn again for it.
    public Material SetVector(string name, Vector4 value)
    {
        if (values.TryGetValue(name, out Vector4 held) && held.Equals(value))
            return this;
        values[name] = value;
        Version++;
        return this;
    }

    /// <summary>A texture that is not set is drawn as plain white.</summary>
    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public Material SetTexture(string name, Texture? texture)
    {
        if (textures.TryGetValue(name, out Texture? held) && ReferenceEquals(held, texture))
            return this;
        pictures += (texture is RenderTexture ? 1 : 0) - (held is RenderTexture ? 1 : 0);
        textures[name] = texture;
        Version++;
        return this;
    }

    /// <summary>Whether any of its textures is a picture that a camera or a pass draws.</summary>
    public bool HoldsPictures => pictures > 0;

    /// <summary>A texture's tiling in x and y and its offset in z and w; shaders get it as NAME_Window.</summary>
    public Vector4 GetTextureWindow(string name) => windows.GetValueOrDefault(name, WholeTexture);

    public Vector2 GetTextureOffset(string name)
    {
        Vector4 window = GetTextureWindow(name);
        return new Vector2(window.Z, window.W);
    }

    public Material SetTextureOffset(string name, Vector2 offset)
    {
        if (windows.TryGetValue(name, out Vector4 held) && held.Z.Equals(offset.X) && held.W.Equals(offset.Y))
            return this;
        windows[name] = GetTextureWindow(name) with { Z = offset.X, W = offset.Y };
        Version++;
        return this;
    }

    public Material SetTextureTiling(string name, Vector2 tiling)
    {
        if (windows.TryGetValue(name, out Vector4 held) && held.X.Equals(tiling.X) && held.Y.Equals(tiling.Y))
            return this;
        windows[name] = GetTextureWindow(name) with { X = tiling.X, Y = tiling.Y };
        Version++;
        return this;
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.values = new(values);
        copy.textures = new(textures);
        copy.windows = new(windows);
        return copy;
    }
}
