namespace Ostrova.Game;

/// <summary>The fixed switches of the data collection.</summary>
public static class ka_GoDoor
{
    /// <summary>Registration data and analytics are gathered.</summary>
    public static bool V2 => true;

    public static bool Daddy => false;
    public static bool Indonesia => false;
}
