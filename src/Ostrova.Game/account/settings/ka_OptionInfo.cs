/*
 * Keeps the device's options in static fields and carries them to and from option.txt in the data
 * folder. LoadOptionData reads the file, then pushes both volumes to the VoiceCtrl_UIS instance.
 * The Change methods alter the fields, and nothing reaches the disk until SaveOptionData is
 * called. The file has no keys, so SaveOptionData and Read must agree on the order of the lines.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>The language as the option file numbers it.</summary>
public enum ka_LANGUAGE_OPTION
{
    /// <summary>
    /// The number goes into the file, English as 0 and China_Hans as 1, so reordering these would
    /// change what saved files mean.
    /// </summary>
    English,
    China_Hans,
}

/// <summary>The device's own options and their file, one value to a line. The settings window's switches are the server's.</summary>
public static class ka_OptionInfo
{
    public const int m_iAddFont = 591112;

    public static bool m_bBGM = true,
        m_bSFX = true,
        m_bDeviceVib = true,
        m_bUseDeviceAccelation,
        m_bScreenEffect;
    public static int m_iVolumeBGM = 100,
        m_iVolumeSFX = 100,
        m_iIngameGuide;
    public static ka_LANGUAGE_OPTION m_eLanguage = ka_LANGUAGE_OPTION.China_Hans;

    public static int nVolumeBGM => m_iVolumeBGM;
    public static int nVolumeSFX => m_iVolumeSFX;
    public static bool bDeviceVib => m_bDeviceVib;
    public static bool bUseDeviceAccelation => m_bUseDeviceAccelation;

    static string FilePath => App.DataFolder + "/option.txt";

    public static void LoadOptionData(bool bLoadFont)
    {
        // A failed read leaves the fields as they were, and the volumes below are then applied
        // from those.
        if (GameFiles.Exists(FilePath))
            Try(() => Read(GameFiles.ReadAllLines(FilePath)));
        else
            m_eLanguage = ka_LANGUAGE_OPTION.China_Hans;

        ChangeVolumeBGMState();
        ChangeVolumeSFXState();
        if (bLoadFont)
            ChangeLanguage(m_eLanguage, null);
        ChangeScreenEffect(true);
    }

    public static void SaveOptionData()
    {
        // The position is the key: Read takes the language from index 8, so a new value belongs at
        // the end. A file cut short before that line loads the language as 0, which is English and
        // not the default.
        object[] lines =
        [
            m_bBGM,
            m_iVolumeBGM,
            m_bSFX,
            m_iVolumeSFX,
            m_bDeviceVib,
            m_bUseDeviceAccelation,
            m_bScreenEffect,
            m_iIngameGuide,
            (int)m_eLanguage,
            m_iAddFont,
        ];
        Try(() => SafeFile.Write(FilePath, string.Join(Environment.NewLine, lines) + Environment.NewLine));
    }

    /// <summary>
    /// Null keeps the switch and only reapplies the volume. Switching off sends 0 but keeps
    /// m_iVolumeBGM: at 60, off sends 0 and on sends 60 again.
    /// </summary>
    public static void ChangeVolumeBGMState(bool? isOn = null)
    {
        m_bBGM = isOn ?? m_bBGM;
        VoiceCtrl_UIS.Instance.OrNull()?.AdjustVolumeBGMNew(m_bBGM ? m_iVolumeBGM : 0);
    }

    public static void ChangeVolumeSFXState(bool? isOn = null)
    {
        m_bSFX = isOn ?? m_bSFX;
        VoiceCtrl_UIS.Instance.OrNull()?.AdjustVolumeSFXNew(m_bSFX ? m_iVolumeSFX : 0);
    }

    /// <summary>
    /// The level is stored even while the music is off, when nothing is sent; the next switch-on
    /// applies it.
    /// </summary>
    public static void ChangeVolumeBGM(int nVol)
    {
        m_iVolumeBGM = nVol;
        if (m_bBGM)
            ChangeVolumeBGMState();
    }

    public static void ChangeVolumeSFX(int nVol)
    {
        m_iVolumeSFX = nVol;
        if (m_bSFX)
            ChangeVolumeSFXState();
    }

    public static void ChangeDeviceVib(bool bVib) => m_bDeviceVib = bVib;

    public static void ChangeDeviceAccel(bool bAccel) => m_bUseDeviceAccelation = bAccel;

    public static void ChangeScreenEffect(bool bEffect) => m_bScreenEffect = bEffect;

    public static void ChangeIngameGuideCnt(int ingameCnt) => m_iIngameGuide = ingameCnt;

    public static void ChangeLanguage(ka_LANGUAGE_OPTION eLanguage, Action? func) => m_eLanguage = eLanguage;

    /// <summary>A line that is missing or unreadable counts as false or 0, not as the default.</summary>
    static void Read(string[] lines)
    {
        (m_bBGM, m_iVolumeBGM) = (Flag(0), Number(1));
        (m_bSFX, m_iVolumeSFX) = (Flag(2), Number(3));
        (m_bDeviceVib, m_bUseDeviceAccelation, m_bScreenEffect) = (Flag(4), Flag(5), Flag(6));
        (m_iIngameGuide, m_eLanguage) = (Number(7), (ka_LANGUAGE_OPTION)Number(8));

        bool Flag(int line) => bool.TryParse(lines.ElementAtOrDefault(line), out bool flag) && flag;
        int Number(int line) =>
            int.TryParse(lines.ElementAtOrDefault(line), CultureInfo.InvariantCulture, out int number) ? number : 0;
    }

    /// <summary>
    /// Swallows file and access errors, so an unreadable option file does not stop the caller;
    /// other exceptions pass through.
    /// </summary>
    static void Try(Action access)
    {
        try
        {
            access();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (ka_DebugSwitch.bOn)
                ka_Debugger.Log("option.txt: " + e.Message);
        }
    }
}
