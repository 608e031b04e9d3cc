namespace Ostrova.Game;

/// <summary>The levels of a species' weight ranking.</summary>
public enum RankIn
{
    World,
    Nation,
    Provice,
    City,
}
