using System.Globalization;
using System.Text.RegularExpressions;

namespace Ostrova.Engine;

/// <summary>A GLSL program from content/shaders, with the names, settings and properties that its file declares.</summary>
public sealed partial class Shader
{
    const string Version = "#version 330\n";
    const string ClearAirName = "CLEAR_AIR";
    const string UntexturedName = "UNTEXTURED";
    static readonly Lazy<Dictionary<string, Shader>> ByName = new(ReadFolder);
    readonly Dictionary<string, string> settings = [];
    readonly Dictionary<string, ShaderProperty> properties = [];

    Shader(string file)
    {
        Name = Path.GetFileNameWithoutExtension(file);
        FragmentSource = Version + Read(Name + ".frag");
        foreach (Match setting in Setting().Matches(FragmentSource))
            settings[setting.Groups[1].Value] = setting.Groups[2].Value.Trim();
        VertexProgram = settings.GetValueOrDefault("vertex", "standard");
        VertexSource = Version + Read(VertexProgram + ".vert");
        foreach (Match uniform in Uniform().Matches(VertexSource + FragmentSource))
            properties[uniform.Groups["name"].Value] = ToProperty(uniform);

        Blend = Enum.Parse<Blend>(settings.GetValueOrDefault("blend", "opaque"), ignoreCase: true);
        Queue = settings.TryGetValue("queue", out string? queue)
            ? int.Parse(queue, CultureInfo.InvariantCulture)
            : RenderQueue.For(Blend);
        TwoSided = settings.GetValueOrDefault("sides") == "both";
        TestsDepth = settings.GetValueOrDefault("depth") != "ignore";
        MakesEdges = settings.GetValueOrDefault("edges") != "none";
        HasUntexturedForm = FragmentSource.Contains("#ifdef " + UntexturedName, StringComparison.Ordinal);
        if (settings.TryGetValue("fixes", out string? fixes))
        {
            string[] words = fixes.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            FixedProperty = words[0];
            FixedValues = [.. words.Skip(1).Select(word => float.Parse(word, CultureInfo.InvariantCulture))];
        }
    }

    public static IEnumerable<Shader> All => ByName.Value.Values.Distinct();

    /// <summary>The file's name; its "names" line can give it more.</summary>
    public string Name { get; }

    /// <summary>The name of its .vert file.</summary>
    public string VertexProgram { get; }

    public string VertexSource { get; }

    public string FragmentSource { get; }

    public Blend Blend { get; }

    public int Queue { get; }

    public bool TwoSided { get; }

    public bool TestsDepth { get; }

    /// <summary>
    /// Whether the sides of its triangles show as edges that may need smoothing. Not so for what fills the view from
    /// one side to the other, such as the sky, the water and painted scenery, whose sides lie off the picture or fade.
    /// </summary>
    public bool MakesEdges { get; }

    /// <summary>
    /// A float property that mostly holds one of <see cref="FixedValues"/>. A software driver runs both sides of every
    /// branch, so a program with such a value built in, which the compiler has pruned, is drawn instead.
    /// </summary>
    public string? FixedProperty { get; }

    public float[] FixedValues { get; } = [];

    /// <summary>The fragment program with <see cref="FixedProperty"/> made a constant of this value.</summary>
    public string FragmentSourceFixedAt(float value) =>
        Uniform()
            .Replace(
                FragmentSource,
                uniform =>
                    uniform.Groups["name"].Value == FixedProperty
                        ? $"const float {FixedProperty} = {value.ToString("0.0##", CultureInfo.InvariantCulture)};"
                        : uniform.Value
            );

    /// <summary>
    /// A fragment program of this shader built for a scene without fog, whose fog the compiler then leaves out: the
    /// renderer gives every shader the fog, and its pixels would otherwise pay for it where its density is nought.
    /// </summary>
    public static string InClearAir(string fragmentSource) => Defining(ClearAirName, fragmentSource);

    /// <summary>
    /// Whether its program has a form for materials that give no main texture, which reads none: a texture that is
    /// not set is plain white, whose reading costs a software driver a good part of a lit pixel and changes nothing.
    /// </summary>
    public bool HasUntexturedForm { get; }

    /// <summary>A fragment program of this shader in the form that reads no main texture (<see cref="HasUntexturedForm"/>).</summary>
    public static string Untextured(string fragmentSource) => Defining(UntexturedName, fragmentSource);

    static string Defining(string name, string fragmentSource) =>
        fragmentSource.StartsWith(Version, StringComparison.Ordinal)
            ? fragmentSource.Insert(Version.Length, $"#define {name}\n")
            : throw new ArgumentException("A fragment program begins with its version.", nameof(fragmentSource));

    /// <summary>The uniforms whose names begin with an underscore: those that materials set.</summary>
    public IReadOnlyDictionary<string, ShaderProperty> Properties => properties;

    public static Shader? Find(string name) => ByName.Value.GetValueOrDefault(name);

    public static Shader Named(string name) =>
        Find(name) ?? throw new ArgumentException($"No shader in content/shaders is named \"{name}\".");

    static Dictionary<string, Shader> ReadFolder()
    {
        var shaders = new Dictionary<string, Shader>();
        foreach (string file in Directory.EnumerateFiles(ContentFolder.Path("shaders"), "*.frag"))
        {
            var shader = new Shader(file);
            shaders.Add(shader.Name, shader);
            string others = shader.settings.GetValueOrDefault("names", "");
            foreach (
                string name in others.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            )
                shaders.Add(name, shader);
        }
        return shaders;
    }

    static string Read(string file) =>
        Include().Replace(File.ReadAllText(ContentFolder.Path("shaders", file)), match => Read(match.Groups[1].Value));

    static ShaderProperty ToProperty(Match uniform)
    {
        string type = uniform.Groups["type"].Value;
        int size = type switch
        {
            "sampler2D" => 0,
            "float" => 1,
            _ => type[^1] - '0',
        };
        float[] numbers =
        [
            .. Number()
                .Matches(uniform.Groups["value"].Value)
                .Select(n => float.Parse(n.Value, CultureInfo.InvariantCulture)),
        ];
        Vector4 start = default;
        for (int i = 0; i < size && numbers.Length > 0; i++)
            start[i] = numbers[Math.Min(i, numbers.Length - 1)];
        return new ShaderProperty(uniform.Groups["name"].Value, size, start);
    }

    [GeneratedRegex(@"^// (names|vertex|blend|queue|sides|depth|edges|fixes): (.+)$", RegexOptions.Multiline)]
    private static partial Regex Setting();

    [GeneratedRegex(
        @"^uniform (?<type>float|vec[234]|sampler2D) (?<name>_\w+)(?<value> = [^;]+)?;",
        RegexOptions.Multiline
    )]
    private static partial Regex Uniform();

    [GeneratedRegex(@"(?<![\w.])-?\d+(\.\d+)?")]
    private static partial Regex Number();

    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex Include();
}

/// <summary>A value that materials give a shader: <paramref name="Size"/> floats, or a texture when that is 0.</summary>
public sealed record ShaderProperty(string Name, int Size, Vector4 Default);
