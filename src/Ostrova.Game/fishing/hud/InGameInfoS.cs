namespace Ostrova.Game;

public enum GAME_MODE
{
    Normal,
    Other,
}

/// <summary>The state of the fight's skill windows, and the mode of the last fishing reply.</summary>
public static class InGameInfoS
{
    /// <summary>The side drag was made while its window was open.</summary>
    public static bool m_bUseDargOk;
    public static bool m_bInDragTime;
    public static bool m_bUseStunOk;
    public static GAME_MODE m_eGameMode;

    public static bool IsNormalModeNew => m_eGameMode == GAME_MODE.Normal;

    public static void SetGameModeNew(int nGameMode) =>
        m_eGameMode = nGameMode switch
        {
            0 or 2 => GAME_MODE.Normal,
            1 => GAME_MODE.Other,
            _ => m_eGameMode,
        };
}
