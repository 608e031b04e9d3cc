/*
 * Declares fight formula calls with empty bodies, so calling one of these changes no distance, hit
 * points or other state.
 */
namespace Ostrova.Game;

// TODO(fishing/fight): the fight formulas
public static partial class FightUtil
{
    public static void UpdatePull(float a) { }
    public static void UpdateFishDist(float a, float w) { }
    public static void ChangeFishHp(float a) { }
    public static void SetTargetFishFighting() { }
    public static void RefeshStunDGM() { }
    public static void ReduceFishHp(float hitPoints) { }
}
