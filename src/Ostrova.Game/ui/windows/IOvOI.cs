namespace Ostrova.Game;

/// <summary>A popup as the depth stack sees it.</summary>
public interface IOvOI
{
    Panel GetPanel();

    bool CheckBgCollider();

    /// <summary>Whether the scene under it waits while it is open.</summary>
    bool CoversTheScene { get; }

    void OnTinyEscape();
}
