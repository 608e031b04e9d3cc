namespace Ostrova.Game;

/// <summary>The places in <see cref="GameActHeroFishCtrl.waterFxFoll"/>.</summary>
public enum BossWaterEffect
{
    Dive,
    Trail,
    Surfacing,
    Strike,
}
