namespace Ostrova.Server;

/// <summary>
/// Which edition the player's client is: the international one (sold through Google, and every client in English) counts
/// money in cents and tier thresholds as they stand, the others count fen and read each money threshold tenfold.
/// </summary>
public sealed class Edition
{
    /// <summary>The channel ids that the international edition names at registration.</summary>
    public static readonly int[] GoogleChannels = [8013, 8021];

    /// <summary>How many of the client's units one unit of a table's threshold makes outside the international edition.</summary>
    public const int Tenfold = 10;

    public bool Google;

    /// <summary>A money or spending threshold of a tier in the unit in which this player's client counts.</summary>
    public int Scaled(int threshold) => Google ? threshold : threshold * Tenfold;

    /// <summary>Jewels spent, in the unit of <see cref="Scaled"/>.</summary>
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
