namespace Ostrova.Game;

/// <summary>Whose aquarium is on show.</summary>
public enum Owner
{
    Oneself,
    Friend,
    RankList,
}
