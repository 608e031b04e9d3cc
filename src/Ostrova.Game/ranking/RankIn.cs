namespace Ostrova.Game;

/// <summary>The scopes of a species ranking, widest first.</summary>
public enum RankIn
{
    World,
    Nation,
    Provice,
    City,
}
