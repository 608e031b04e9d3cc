using System.Buffers.Binary;
using System.Text;

namespace Ostrova.Dev;

/// <summary>
/// A time zone of a test's own, written as a zone file that <c>TZ</c> can name, as an operator may write one: a single
/// offset from UTC, in whole minutes, chosen so that a time of day comes in the zone now. A server started in it keeps
/// the machine's clock and shows that time, so a test can play at a moment of the server's day without setting its date.
/// </summary>
public sealed class OwnZone
{
    /// <summary>The runtime takes no zone further than this from UTC.</summary>
    static readonly TimeSpan Farthest = TimeSpan.FromHours(14);

    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    readonly TimeZoneInfo zone;

    OwnZone(string file, TimeSpan offset)
    {
        File = file;
        Offset = offset;
        zone = TimeZoneInfo.CreateCustomTimeZone(Name(offset), offset, Name(offset), Name(offset));
    }

    /// <summary>The zone file, for <c>TZ</c>.</summary>
    public string File { get; }

    /// <summary>How far the zone's time is ahead of UTC.</summary>
    public TimeSpan Offset { get; }

    /// <summary>The zone's time now, in whole seconds, as a server there shows it.</summary>
    public DateTime Now
    {
        get
        {
            var now = DateTime.UtcNow + Offset;
            return new DateTime(now.Ticks - now.Ticks % TimeSpan.TicksPerSecond);
        }
    }

    /// <summary>The variables of a process that runs in the zone.</summary>
    public IReadOnlyDictionary<string, string> Environment => new Dictionary<string, string> { ["TZ"] = File };

    /// <summary>The machine's clock in the zone, as a server in this process takes it.</summary>
    public TimeProvider Clock => new InZone(zone);

    /// <summary>Writes the zone into the folder, as <see cref="OffsetFor"/> chooses it now.</summary>
    /// <param name="plays">Whether the test can play on the zone's day; every day by default.</param>
    public static OwnZone At(string folder, TimeSpan timeOfDay, Func<DateTime, bool>? plays = null)
    {
        var offset = OffsetFor(DateTime.UtcNow, timeOfDay, plays);
        Directory.CreateDirectory(folder);
        string file = Path.Combine(Path.GetFullPath(folder), "zone");
        System.IO.File.WriteAllBytes(file, ZoneFile(offset));
        return new OwnZone(file, offset);
    }

    /// <summary>
    /// The offset in whole minutes at which it is the time of day at the moment, or up to a minute later. Of the offsets
    /// that do so within 14 hours of UTC, it is the one nearest to UTC whose day the test can play on, or else the nearest.
    /// </summary>
    public static TimeSpan OffsetFor(DateTime utcNow, TimeSpan timeOfDay, Func<DateTime, bool>? plays = null)
    {
        var ahead = TimeSpan.FromMinutes(Math.Ceiling((timeOfDay - utcNow.TimeOfDay).TotalMinutes));
        TimeSpan[] offsets =
        [
            .. new[] { ahead - Day, ahead, ahead + Day }
                .Where(offset => offset.Duration() <= Farthest)
                .OrderBy(offset => offset.Duration()),
        ];
        return offsets.FirstOrDefault(offset => plays?.Invoke((utcNow + offset).Date) ?? true, offsets[0]);
    }

    /// <summary>The offset from UTC, as UTC+0537.</summary>
    public override string ToString() => $"UTC{Name(Offset)}";

    /// <summary>Names the offset as zone files do where a zone has no name of its own: +0537, -0400.</summary>
    static string Name(TimeSpan offset) => $"{(offset < TimeSpan.Zero ? '-' : '+')}{offset.Duration():hhmm}";

    /// <summary>
    /// A zone file of the second version with one local time type and no transitions: the block of 32-bit times and the
    /// block of 64-bit ones, which hold the same, and then the rule for all times, in the form that <c>TZ</c> takes
    /// (which counts hours west of UTC).
    /// </summary>
    static byte[] ZoneFile(TimeSpan offset)
    {
        byte[] designation = [.. Encoding.ASCII.GetBytes(Name(offset)), 0];
        var file = new List<byte>();
        for (int block = 0; block < 2; block++)
        {
            file.AddRange("TZif2"u8.ToArray());
            file.AddRange(new byte[15]);
            // The counts of UT indicators, standard indicators, leap seconds, transitions, types and designation bytes.
            foreach (int count in new[] { 0, 0, 0, 0, 1, designation.Length })
                file.AddRange(BigEndian(count));
            file.AddRange(BigEndian((int)offset.TotalSeconds));
            file.AddRange([0, 0]);
            file.AddRange(designation);
        }
        var west = -offset;
        string rule = $"<{Name(offset)}>{(west < TimeSpan.Zero ? "-" : "")}{west.Duration():h\\:mm}";
        file.AddRange(Encoding.ASCII.GetBytes($"\n{rule}\n"));
        return [.. file];
    }

    static byte[] BigEndian(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }

    sealed class InZone(TimeZoneInfo zone) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => zone;
    }
}
