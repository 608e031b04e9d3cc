namespace Ostrova.Game;

/// <summary>The player's switches for sound and vibration. All are on until the settings have been loaded.</summary>
static class SoundSettings
{
    public static bool MusicIsOn => ka_UserInfo.SetData?.m_bBgMusic ?? true;
    public static bool EffectsAreOn => ka_UserInfo.SetData?.m_bEffect ?? true;
    public static bool VibrationIsOn => ka_UserInfo.SetData?.m_bVIB ?? true;
}
