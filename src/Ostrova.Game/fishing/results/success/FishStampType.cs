namespace Ostrova.Game;

/// <summary>The stamps that a catch can earn.</summary>
public enum FishStampType
{
    Nil,
    FishReward_New,
    FishReward_NewRecord,
    FishReward_Special,
    FishReward_Big,
    FishReward_Boss,
}
