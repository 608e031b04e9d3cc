namespace Ostrova.Game;

/// <summary>A popup as the depth stack sees it.</summary>
public interface IOvOI
{
    Panel GetPanel();

    bool CheckBgCollider();

    void OnTinyEscape();
}
