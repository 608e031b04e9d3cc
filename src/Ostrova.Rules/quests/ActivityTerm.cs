namespace Ostrova.Rules;

/// <summary>The things that earn activity points.</summary>
public enum ActivityTerm
{
    KeepFish = 9,
    LogIn = 48,
    HeroChallenge,
    Race,
    TackleChallenge,
    WorldBoss,
    DailyQuest,
    Chest,
    BuyEnergy,
    BuyGold,
}
