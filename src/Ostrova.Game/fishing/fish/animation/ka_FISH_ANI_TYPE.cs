namespace Ostrova.Game;

/// <summary>What a fish is doing; the first four index <see cref="ka_FishAni.strAni"/>.</summary>
public enum ka_FISH_ANI_TYPE
{
    Swim,
    Jump,
    Splash,
    Struggling,
    Jump_high,
    MAX,
}
