namespace Ostrova.Rules;

/// <summary>Reads and builds tank ids such as "Aqua_02_03": the kind, and then the size level.</summary>
public static class TankIds
{
    public const string Starter = "Aqua_01_01";

    public static int Kind(string tankId) => int.Parse(tankId.Split('_')[1]);

    /// <summary>The kind, or false for an id without one.</summary>
    public static bool TryKind(string tankId, out int kind)
    {
        var parts = tankId.Split('_');
        kind = 0;
        return parts.Length > 1
            && int.TryParse(
                parts[1],
                System.Globalization.NumberStyles.None,
                System.Globalization.CultureInfo.InvariantCulture,
                out kind
            );
    }

    public static int Size(string tankId) => int.Parse(tankId[^2..]);

    public static string NextSize(string tankId) => $"{tankId[..^2]}{Size(tankId) + 1:D2}";
}
