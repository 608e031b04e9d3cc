namespace Ostrova.Game;

public partial class GameReelUICtrl
{
    /// <summary>The countdown from the bite to the start of the fight, which the fish runs.</summary>
    public float fWaitToHookTimer;

    public float fWaitToHookTimer_Original;
}
