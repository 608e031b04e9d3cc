namespace Ostrova.Game;

/// <summary>A challenge's mark in an icon grid, shown whenever it is enabled.</summary>
public sealed class ChallengeIcon : IBaseIcon
{
    protected override void OnEnabled() => Show();
}
