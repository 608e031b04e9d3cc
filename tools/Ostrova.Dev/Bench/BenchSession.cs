namespace Ostrova.Dev;

/// <summary>
/// Which of two sessions a probe plays. The first plays into an empty cache, which keeps the methods it compiled and the
/// pictures it painted; the second plays the same again with that cache, as a returning player's game starts, and gives
/// the figures.
/// </summary>
static class BenchSession
{
    public const int First = 0;
    public const int Returning = 1;
}
