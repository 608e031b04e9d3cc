namespace Ostrova.Platform;

/// <summary>
/// The game's own assemblies and the libraries it ships, whose pages stay resident once they have run, though much of
/// them runs only once: at the start, as the local server sets up, or in a window that has closed. Each is watched as
/// the driver's compiler is, and its pages go once sweeps have found none read in for a while; one that runs all the
/// time reads its few hot pages in again at once, and is then left for longer each time.
/// </summary>
public static class ShippedCode
{
    static readonly IdleCode[] Files = IdleCode.Each(
        "Ostrova.dll",
        "Ostrova.Game.dll",
        "Ostrova.Server.dll",
        "Ostrova.Assets.dll",
        "Ostrova.Engine.dll",
        "Ostrova.Platform.dll",
        "Ostrova.Protocol.dll",
        "Ostrova.Rules.dll",
        "Newtonsoft.Json.dll",
        "0Harmony.dll",
        "CsvHelper.dll",
        "MoonSharp.Interpreter.dll",
        "Npgsql.dll",
        "Microsoft.Data.Sqlite.dll",
        "SQLitePCLRaw.core.dll",
        "libe_sqlite3.so",
        "SkiaSharp.dll",
        "libSkiaSharp.so",
        "Raylib-cs.dll",
        "libraylib.so",
        "System.Private.Xml.dll",
        "System.Data.Common.dll"
    );

    /// <summary>Starts watching them; the sweeps look at them from then on.</summary>
    public static void Watch() => _ = Files.Length;

    /// <summary>The bytes of their own pages that are resident now.</summary>
    public static long Resident => Files.Sum(file => file.Resident);
}
