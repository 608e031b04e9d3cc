namespace Ostrova.Rules;

/// <summary>Where a main quest is played.</summary>
public enum QuestStyle
{
    Null,
    Fishing,
    Aqua,
    BagStore,
    Ect,
}
