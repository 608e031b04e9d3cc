namespace Ostrova.Server;

/// <summary>
/// Which edition the player's client is: the international one (sold through Google, and every client in English) or
/// the others. Money is counted in its smallest unit in both, fen or cents; but the others read a money threshold that
/// they are sent tenfold, and count jewels spent tenfold too.
/// </summary>
public sealed class Edition
{
    /// <summary>The channel ids that the international edition names at registration.</summary>
    public static readonly int[] GoogleChannels = [8013, 8021];

    /// <summary>How many of the client's units one unit that it is sent makes outside the international edition.</summary>
    public const int Tenfold = 10;

    public bool Google;

    /// <summary>A threshold as the client is sent it, so that the client's reading of it is the table's value.</summary>
    public int Written(int threshold, bool isMoney) => Google || !isMoney ? threshold : threshold / Tenfold;

    /// <summary>A spending threshold of jewels, or jewels spent, in the unit in which the client counts them.</summary>
    public int SpendingUnits(int jewels) => Google ? jewels : jewels * Tenfold;
}

static class Editions
{
    /// <summary>Takes the edition that the client names at each registration; it can change with the client's language.</summary>
    public static void Note(Context context, RegInfo registration) =>
        context.Player.State<Edition>().Google = GoogleChannelOf(registration);

    public static Edition EditionOf(this Context context) => context.Player.State<Edition>();

    static bool GoogleChannelOf(RegInfo registration) => Edition.GoogleChannels.Contains(registration.ChannelID);
}
