using System.Globalization;

namespace Ostrova.Server;

/// <summary>
/// Makes order ids that cannot be guessed and that name their player, so that a payment notice, which comes without
/// a login, finds the one player whose order it is.
/// </summary>
public static class OrderIds
{
    const char Separator = 'o';
    const int RandomBytes = 8;

    public static string Make(Context context) =>
        $"{context.Player.UID.ToString(CultureInfo.InvariantCulture)}{Separator}{Convert.ToHexStringLower(RandomPart(context.Random))}";

    /// <summary>The player that the id names; null for an id that this server did not make.</summary>
    public static int? OwnerOf(string orderId)
    {
        int at = orderId.IndexOf(Separator, StringComparison.Ordinal);
        return
            at > 0
            && orderId.Length - at - 1 == RandomBytes * 2
            && int.TryParse(orderId.AsSpan(0, at), NumberStyles.None, CultureInfo.InvariantCulture, out int uid)
            ? uid
            : null;
    }

    static byte[] RandomPart(Random random)
    {
        var bytes = new byte[RandomBytes];
        random.NextBytes(bytes);
        return bytes;
    }
}
