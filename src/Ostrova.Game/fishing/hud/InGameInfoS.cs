namespace Ostrova.Game;

// TODO(fishing/hud): the flags of the fight panel
public partial class InGameInfoS
{
    public static bool IsNormalModeNew = true;
    public static bool m_bUseDargOk, m_bInDragTime;
    public static void SetGameModeNew(int mode) => IsNormalModeNew = mode != 1;
    public static bool m_bUseStunOk;
}
