using System.Globalization;

namespace Ostrova.Server;

/// <summary>How many sockets the server keeps open by default: many, but never so many that it runs out of descriptors.</summary>
static class ConnectionLimit
{
    const int Most = 10_000;

    // For the runtime's own, which holds some 150 at the start, the database and its journal, the files that are read
    // later, and the sockets that are refused, each of which is open for a moment.
    const int LeastReserved = 256;
    const int ReservedShare = 4;

    const string LimitsFile = "/proc/self/limits";
    const string OpenFilesLine = "Max open files";

    public static int Default { get; } = Within(DescriptorLimit());

    static int Within(int descriptors) =>
        Math.Clamp(descriptors - Math.Max(LeastReserved, descriptors / ReservedShare), 1, Most);

    // The soft limit, which the runtime has raised to the hard one when it could.
    static int DescriptorLimit()
    {
        if (!File.Exists(LimitsFile))
            return int.MaxValue;

        string? line = File.ReadLines(LimitsFile).FirstOrDefault(line => line.StartsWith(OpenFilesLine));
        string[] words = line?[OpenFilesLine.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        return words is [string soft, ..] && int.TryParse(soft, CultureInfo.InvariantCulture, out int limit)
            ? limit
            : int.MaxValue;
    }
}
