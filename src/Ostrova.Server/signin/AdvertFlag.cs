namespace Ostrova.Server;

/// <summary>
/// The "SignAds" argument of a sign: 1 when the player says an advert was watched for a double reward. No advert is
/// served, so nothing can confirm the claim, and a sign that makes it pays the plain reward, as any other.
/// </summary>
static class AdvertFlag
{
    const string Key = "SignAds";

    /// <summary>Refuses a value other than 0 or 1.</summary>
    public static void Check(Arguments args)
    {
        if (args.Get(Key, 0) is not (0 or 1) and var other)
            throw Refusal.BadArgument($"\"{Key}\" is {other}; only 0 or 1.");
    }
}
