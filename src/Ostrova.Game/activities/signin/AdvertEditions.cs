namespace Ostrova.Game;

/// <summary>Whether this edition offers rewarded adverts for a double sign-in reward.</summary>
static class AdvertEditions
{
    public static bool Offered => AndroidZimAliPay.IsZimzam() || AndroidPGoogle.IsGoogle();
}
