namespace Ostrova.Server;

/// <summary>The "SignAds" argument of a sign: 1 when the player watched an advert for a double reward.</summary>
static class AdvertFlag
{
    const string Key = "SignAds";

    public static bool Read(Arguments args) =>
        args.Get(Key, 0) switch
        {
            0 => false,
            1 => true,
            var other => throw Refusal.BadArgument($"\"{Key}\" is {other}; only 0 or 1."),
        };
}
