using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ostrova;

/// <summary>
/// The methods that the game's thread compiled in the last session and that the runtime's own profile leaves to it: the
/// libraries' code made for our value types or for several assemblies' types at once, such as a queue of flags, a query
/// over an enum or a dictionary keyed by a tuple, which a window's first frames would otherwise compile one by one. The
/// next session of the same build compiles them on another core from its start, in the order in which they were needed.
/// The records whose shapes the JSON library learned on the game's thread, whose code it makes at run time and no other
/// session could find again, are listed among them, and learned there in their turn (<see cref="JsonShapes"/>).
/// </summary>
public sealed class MethodsAhead : EventListener
{
    const string FileName = "methods.ahead";
    const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    const EventKeywords JitEvents = (EventKeywords)0x10;
    const int JittingStarted = 145;

    // The runtime's names for the types of methods made at run time and of its own stubs. Such a method may be freed once
    // unused, and its handle with it, and no other session could find it again.
    const string MadeAtRunTime = "dynamicClass";
    const string Stubs = "ILStubClass";

    // The JSON library names the code that makes a record after the record's type, and a line of the list names it so.
    const string Maker = "Create";
    const string ShapePrefix = "json\t";

    /// <summary>A session of the windows' tour and some fishing lists about 4,000.</summary>
    const int Most = 20_000;

    static readonly TimeSpan WriteEvery = TimeSpan.FromSeconds(20);
    static readonly ConcurrentDictionary<string, Type?> typesByName = new();
    static MethodsAhead? listening;

    readonly string path;
    readonly long gameThread;
    readonly HashSet<string> listed;

    // Each compiled method, or the code that made a record's shape (its name then in the type's place, with no token).
    readonly ConcurrentQueue<(ulong Id, int Token, string TypeName)> found = new();
    readonly Timer writer;
    readonly Lock writing = new();

    MethodsAhead(string path, long gameThread, IEnumerable<string> listed)
    {
        (this.path, this.gameThread, this.listed) = (path, gameThread, [.. listed]);
        writer = new Timer(_ => Write(), null, WriteEvery, WriteEvery);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Write();
    }

    /// <summary>Compiles what the last session listed on another core, and lists what this one's thread compiles.</summary>
    /// <remarks>Call it on the game's thread, before the session begins.</remarks>
    public static void Start(string folder)
    {
        // The runtime's events name the thread by the system's own number for it, which only Linux is asked for here.
        if (!OperatingSystem.IsLinux() || listening != null)
            return;
        string path = Path.Combine(folder, FileName);
        string[] lines = Read(path, Build());
        var thread = new Thread(() => Prepare(lines.Skip(1))) { IsBackground = true, Name = "methods ahead" };
        thread.Start();
        listening = new MethodsAhead(path, gettid(), lines);
    }

    // The list holds for one build of the game: another build's tokens name other methods.
    static string Build()
    {
        var files = Directory
            .EnumerateFiles(AppContext.BaseDirectory, "Ostrova*.dll")
            .Order()
            .Select(file => new FileInfo(file));
        return "build "
            + string.Join(' ', files.Select(file => $"{file.Name}:{file.Length}:{file.LastWriteTimeUtc.Ticks}"));
    }

    /// <summary>The lines of the list, the build's first; a list of another build, or none, is begun anew.</summary>
    static string[] Read(string path, string build)
    {
        try
        {
            string[] lines = File.Exists(path) ? File.ReadAllLines(path) : [];
            if (lines is [var first, ..] && first == build)
                return lines;
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllLines(path, [build]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The cache folder is only a help: without it, the game's thread compiles these as it meets them.
        }
        return [build];
    }

    static void Prepare(IEnumerable<string> lines)
    {
        foreach (string line in lines)
        {
            if (line.StartsWith(ShapePrefix, StringComparison.Ordinal))
            {
                LearnShape(line[ShapePrefix.Length..]);
                continue;
            }
            if (Resolve(line) is not { } method)
                continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle, InstantiationOf(method));
            }
            catch (Exception)
            {
                // A method that cannot be compiled apart from a call is compiled by its first call, as without the list.
            }
        }
    }

    static void LearnShape(string typeName)
    {
        try
        {
            if (Type.GetType(typeName, throwOnError: false) is { } record)
                JsonShapes.Learn(record);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The reply that holds one is read as it would have been without the list.
        }
    }

    /// <summary>The line for a record whose shape the JSON library learned, by the name of the code that makes it.</summary>
    public static string? DescribeShape(string makerName) =>
        makerName.StartsWith(Maker, StringComparison.Ordinal)
        && RecordNamed(makerName[Maker.Length..]) is { AssemblyQualifiedName: { } name }
            ? ShapePrefix + name
            : null;

    // A generic type's name holds its arguments' assemblies; any other is looked for among the loaded ones.
    static Type? RecordNamed(string name) =>
        name.Contains('[') ? Type.GetType(name, throwOnError: false) : Defined(name);

    // The arguments of its type's instantiation, then its own, without which a method of a generic type is not made.
    static RuntimeTypeHandle[]? InstantiationOf(MethodBase method)
    {
        Type[] types =
        [
            .. method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : [],
            .. method.IsGenericMethod ? method.GetGenericArguments() : [],
        ];
        return types.Length == 0 ? null : [.. types.Select(type => type.TypeHandle)];
    }

    /// <summary>The method that a line names: its type, its token there, and the types of its own arguments.</summary>
    public static MethodBase? Resolve(string line)
    {
        string[] parts = line.Split('\t');
        if (parts.Length != 3 || !int.TryParse(parts[1], out int token))
            return null;
        try
        {
            if (Type.GetType(parts[0], throwOnError: false) is not { } type || ByToken(type, token) is not { } method)
                return null;
            if (method is MethodInfo { IsGenericMethodDefinition: true } generic)
            {
                Type?[] arguments = [.. parts[2].Split(';').Select(name => Type.GetType(name, throwOnError: false))];
                if (arguments.Length != generic.GetGenericArguments().Length || Array.Exists(arguments, a => a is null))
                    return null;
                method = generic.MakeGenericMethod(arguments!);
            }
            return method is { IsAbstract: false, ContainsGenericParameters: false } ? method : null;
        }
        catch (Exception exception)
            when (exception is ArgumentException or TypeLoadException or IOException or BadImageFormatException)
        {
            return null;
        }
    }

    /// <summary>The line for a method, or null for one that another session could not find again.</summary>
    public static string? Describe(MethodBase method)
    {
        if (
            method.DeclaringType is not { } declaring
            || declaring.Assembly.IsDynamic
            || declaring.Assembly.IsCollectible
        )
            return null;
        if (declaring.ContainsGenericParameters || Shared(declaring).AssemblyQualifiedName is not { } type)
            return null;
        var arguments = method.IsGenericMethod
            ? method.GetGenericArguments().Select(argument => Shared(argument).AssemblyQualifiedName)
            : [];
        return $"{type}\t{method.MetadataToken}\t{string.Join(';', arguments)}";
    }

    const BindingFlags AllOwn =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    static MethodBase? ByToken(Type type, int token) =>
        type.GetMethods(AllOwn)
            .Cast<MethodBase>()
            .Concat(type.GetConstructors(AllOwn))
            .FirstOrDefault(candidate => candidate.MetadataToken == token);

    // The code made for reference types is shared by them all, which the runtime names by a type of its own; it is made
    // again by asking for it with object.
    static Type Shared(Type type)
    {
        if (type.FullName == "System.__Canon")
            return typeof(object);
        if (type.IsSZArray)
            return Shared(type.GetElementType()!).MakeArrayType();
        if (type.IsArray)
            return Shared(type.GetElementType()!).MakeArrayType(type.GetArrayRank());
        if (type.IsGenericType && !type.IsGenericTypeDefinition)
            return type.GetGenericTypeDefinition().MakeGenericType([.. type.GetGenericArguments().Select(Shared)]);
        return type;
    }

    /// <summary>
    /// A type as the runtime names it in its events, without assemblies, nested types after a "+" and the arguments
    /// of a nested type's generic outer types among its own, as in
    /// "System.Collections.Generic.List`1+Enumerator[Ostrova.Platform.HalfPlane]"; null when a part is not loaded.
    /// </summary>
    public static Type? TypeNamed(string name)
    {
        int at = 0;
        var type = TypeNamed(name, ref at);
        return at == name.Length ? type : null;
    }

    static Type? TypeNamed(string name, ref int at)
    {
        int start = at;
        while (at < name.Length && name[at] is not ('[' or ']' or ','))
            at++;
        Type? type = Defined(name[start..at]);
        if (at + 1 < name.Length && name[at] == '[' && name[at + 1] is not (']' or ','))
        {
            at++;
            var arguments = new List<Type?>();
            do
            {
                arguments.Add(TypeNamed(name, ref at));
                if (at >= name.Length)
                    return null;
            } while (name[at++] == ',');
            if (name[at - 1] != ']')
                return null;
            type =
                type is { IsGenericTypeDefinition: true } && arguments.TrueForAll(argument => argument != null)
                    ? type.MakeGenericType([.. arguments!])
                    : null;
        }
        while (at + 1 < name.Length && name[at] == '[' && name[at + 1] == ']')
        {
            type = type?.MakeArrayType();
            at += 2;
        }
        return type;
    }

    static Type? Defined(string name) =>
        typesByName.GetOrAdd(
            name,
            static name =>
                name == "System.__Canon"
                    ? typeof(object)
                    : AppDomain
                        .CurrentDomain.GetAssemblies()
                        .Where(assembly => !assembly.IsDynamic)
                        .Select(assembly => assembly.GetType(name, throwOnError: false))
                        .FirstOrDefault(type => type != null)
        );

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
            EnableEvents(source, EventLevel.Verbose, JitEvents);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventId != JittingStarted || e.OSThreadId != gameThread)
            return;
        if (
            e.Payload is [_, _, _, _, MadeAtRunTime, string madeName, ..]
            && madeName.StartsWith(Maker, StringComparison.Ordinal)
        )
        {
            found.Enqueue((0, 0, madeName));
            return;
        }
        if (
            e.Payload is not [ulong id, _, uint token, uint ilSize, string typeName, ..]
            || ilSize == 0
            || typeName is MadeAtRunTime or Stubs
        )
            return;
        // Reflection loads types, which the game's thread may be waiting to do meanwhile: it is asked when the list is
        // written, away from the moment of compiling.
        found.Enqueue((id, (int)token, typeName));
    }

    static string? LineOf(ulong id, int token, string typeName)
    {
        try
        {
            return MethodOf(id, token, typeName) is { } method ? Describe(method) : null;
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or NotSupportedException)
        {
            // A method made at run time, or of a type that reflection cannot make again.
            return null;
        }
    }

    // Reflection takes a method by its handle alone only where its type is not generic; otherwise the type is read from
    // its name, and the method found there by its token.
    static MethodBase? MethodOf(ulong id, int token, string typeName)
    {
        if (!typeName.Contains('['))
            return MethodBase.GetMethodFromHandle(RuntimeMethodHandle.FromIntPtr((nint)id));
        return TypeNamed(typeName) is { } type ? ByToken(type, token) : null;
    }

    void Write()
    {
        lock (writing)
        {
            var added = new List<string>();
            while (found.TryDequeue(out var compiled))
            {
                if (listed.Count >= Most)
                    continue;
                string? line =
                    compiled.Id == 0
                        ? DescribeShape(compiled.TypeName)
                        : LineOf(compiled.Id, compiled.Token, compiled.TypeName);
                if (line != null && listed.Add(line))
                    added.Add(line);
            }
            if (added.Count == 0)
                return;
            try
            {
                File.AppendAllLines(path, added);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // As in Read: the next session compiles these where it meets them.
            }
        }
    }

    [DllImport("libc")]
    static extern int gettid();
}
