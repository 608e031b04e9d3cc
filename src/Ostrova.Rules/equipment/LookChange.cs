namespace Ostrova.Rules;

/// <summary>The states of a reply to putting on a skin or an effect.</summary>
public enum LookChange
{
    NotOwned = -2,
    Expired = -1,
    AlreadyWorn = 0,
    Done = 1,
}
