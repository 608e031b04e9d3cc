namespace Ostrova.Rules;

/// <summary>Reads and builds tank ids such as "Aqua_02_03": the kind, and then the size level.</summary>
public static class TankIds
{
    public const string Starter = "Aqua_01_01";

    public static int Kind(string tankId) => int.Parse(tankId.Split('_')[1]);

    public static int Size(string tankId) => int.Parse(tankId[^2..]);

    public static string NextSize(string tankId) => $"{tankId[..^2]}{Size(tankId) + 1:D2}";
}
