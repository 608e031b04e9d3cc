/*
 * Compiles an engine shader and hands it its values for each draw. The constructor keeps only the
 * properties that the compiled program really has, and none when compiling failed. Use enables the
 * program and sets the values of the scene and the model; Apply then sets the material's values
 * and binds its pictures. Use has to come first, because uniforms are written to whichever program
 * is enabled.
 */
using Raylib_cs;
using Material = Ostrova.Engine.Material;
using Shader = Ostrova.Engine.Shader;

namespace Ostrova.Platform;

/// <summary>A compiled shader, and the places of the values that it takes.</summary>
sealed unsafe class GpuProgram
{
    const string WindowSuffix = "_Window";

    // Shaders get the time as a 32-bit float, which would lose its fractions in a long session.
    const double TimeWrap = 3600;

    readonly Raylib_cs.Shader program;
    readonly Dictionary<string, int> places = [];
    readonly (ShaderProperty Property, int Place, string? WindowOf)[] properties;

    /// <param name="fragmentSource">The shader's own when null.</param>
    public GpuProgram(Shader shader, string? fragmentSource = null)
    {
        // The result is dropped, so that warnings from earlier work are not blamed on this shader.
        RaylibLog.TakeWarnings();
        program = Raylib.LoadShaderFromMemory(shader.VertexSource, fragmentSource ?? shader.FragmentSource);
        ShaderCompiler.Compiled();
        string warnings = RaylibLog.TakeWarnings();
        // Raylib falls back to its default shader on failure, so an id other than 0 proves little.
        // It may also replace a single failed stage, which gives a new id, so the log is searched
        // too.
        Works = program.Id != 0 && program.Id != Rlgl.GetShaderIdDefault() && !warnings.Contains("Failed to compile");
        if (!Works)
            Log.Error($"The shader \"{shader.Name}\" does not compile: {warnings}");
        // Works is tested before any place is looked up. A property named "sky_Window" gets "sky"
        // as its WindowOf, and Apply fills it from that picture's window.
        properties =
        [
            .. from property in shader.Properties.Values
            where Works && PlaceOf(property.Name) >= 0
            let windowOf = property.Name.EndsWith(WindowSuffix) ? property.Name[..^WindowSuffix.Length] : null
            select (property, PlaceOf(property.Name), windowOf),
        ];
        Pictures =
        [
            .. from entry in properties
            where entry.WindowOf == null && entry.Property.Size == 0
            select entry.Property.Name,
        ];
    }

    public bool Works { get; }

    /// <summary>The names of the pictures that it reads.</summary>
    public string[] Pictures { get; }

    /// <summary>Whether what it draws follows the clock, and so changes from frame to frame.</summary>
    public bool ReadsTime => Works && PlaceOf("time") >= 0;

    /// <summary>The time that shaders are given.</summary>
    public static float ShaderTime => (float)(Time.ShaderNow % TimeWrap);

    public void Use(in Staging staging, in Matrix4x4 toWorld, bool mirrored)
    {
        Rlgl.EnableShader(program.Id);
        Matrix4x4.Invert(toWorld, out Matrix4x4 fromWorld);
        Set("toClip", staging.ToClip);
        Set("toWorld", toWorld);
        // The inverse transposed keeps normals at right angles to a surface that is scaled
        // unevenly: a scale of 2 along x multiplies their x by 1/2.
        Set("normalToWorld", Matrix4x4.Transpose(fromWorld));
        Set(PlaceOf("eye"), staging.Eye.AsVector4(), 3);
        Set(PlaceOf("toLight"), staging.ToLight.AsVector4(), 3);
        Set(PlaceOf("lightColor"), staging.LightColor.AsVector4(), 3);
        Set(PlaceOf("ambient"), staging.Ambient.AsVector4(), 3);
        Set(PlaceOf("fog"), staging.Fog, 4);
        // Size 1 sends only the first of the four equal components. After 3,725 seconds the shader
        // gets 125.
        Set(PlaceOf("time"), new Vector4(ShaderTime), 1);
        Set(PlaceOf("opacity"), new Vector4(staging.Opacity), 1);
        Set(PlaceOf("frontSign"), new Vector4(mirrored ? 1 : -1), 1);
    }

    public void Apply(Material material, Texture? mainTexture, GpuTextures textures)
    {
        // Only pictures take a unit: a number, a picture, a window and a picture use units 0 and
        // 1.
        int unit = 0;
        foreach ((ShaderProperty property, int place, string? windowOf) in properties)
        {
            if (windowOf != null)
                Set(place, material.GetTextureWindow(windowOf), 4);
            else if (property.Size > 0)
                Set(place, material.GetVector(property.Name), property.Size);
            else
            {
                Texture? given = property.Name == Material.MainTextureName ? mainTexture : null;
                Bind(place, unit++, given ?? material.GetTexture(property.Name) ?? Texture.White, textures);
            }
        }
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Whether the pictures that <see cref="Apply"/> would bind for a material hold any of some.</summary>
    public bool ReadsAny(Material material, Texture? mainTexture, List<RenderTexture> pictures)
    {
        // Picks pictures as Apply does, so the two have to change together; the white fallback is
        // left out.
        foreach ((ShaderProperty property, _, string? windowOf) in properties)
        {
            if (windowOf != null || property.Size > 0)
                continue;
            Texture? given = property.Name == Material.MainTextureName ? mainTexture : null;
            if ((given ?? material.GetTexture(property.Name)) is RenderTexture picture && pictures.Contains(picture))
                return true;
        }
        return false;
    }

    /// <summary>
    /// A name that the program lacks is remembered as -1, so it too is looked up just once.
    /// </summary>
    int PlaceOf(string name) =>
        places.TryGetValue(name, out int place) ? place : places[name] = Raylib.GetShaderLocation(program, name);

    /// <summary>
    /// System.Numerics holds a translation in the fourth row and Raylib in the fourth column, hence
    /// the transpose.
    /// </summary>
    void Set(string name, in Matrix4x4 matrix) => Rlgl.SetUniformMatrix(PlaceOf(name), Matrix4x4.Transpose(matrix));

    /// <summary>
    /// Sizes run from 1 to 4, as the types for one to four floats follow one another: size 3 is
    /// Float + 2, a vector of three. A negative place is skipped.
    /// </summary>
    static void Set(int place, Vector4 value, int size)
    {
        if (place >= 0)
            Rlgl.SetUniform(place, &value, (int)ShaderUniformDataType.Float + size - 1, 1);
    }

    static void Bind(int place, int unit, Texture texture, GpuTextures textures)
    {
        // The slot comes first: an upload unbinds whichever one is active.
        Rlgl.ActiveTextureSlot(unit);
        Rlgl.EnableTexture(textures.ForSurface(texture).Id);
        // The sampler takes the number of the slot, not the picture's id.
        Rlgl.SetUniform(place, &unit, (int)ShaderUniformDataType.Int, 1);
    }
}
