using System.Globalization;

namespace Ostrova.Server;

/// <summary>How many sockets the server keeps open by default: many, but never so many that it runs out of descriptors.</summary>
static class ConnectionLimit
{
    const int Most = 10_000;

    // For the database and its journal, the listening sockets, the runtime's own and the files that the game reads.
    const int ReservedDescriptors = 128;

    const string LimitsFile = "/proc/self/limits";
    const string OpenFilesLine = "Max open files";

    public static int Default { get; } = Math.Clamp(DescriptorLimit() - ReservedDescriptors, 1, Most);

    // The soft limit, which the runtime has raised to the hard one when it could. Where it cannot be read, Most is assumed.
    static int DescriptorLimit()
    {
        if (!File.Exists(LimitsFile))
            return Most + ReservedDescriptors;

        string? line = File.ReadLines(LimitsFile).FirstOrDefault(line => line.StartsWith(OpenFilesLine));
        string[] words = line?[OpenFilesLine.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        return words is [string soft, ..] && int.TryParse(soft, CultureInfo.InvariantCulture, out int limit)
            ? limit
            : Most + ReservedDescriptors;
    }
}
