namespace Ostrova.Game;

/// <summary>Keeps the player from casting through a toast or a prompt.</summary>
static class CastGate
{
    public static void Allow(bool canCast)
    {
        if (GameReelUICtrl.Instance != null)
            GameReelUICtrl.Instance.canCast = canCast;
    }
}
