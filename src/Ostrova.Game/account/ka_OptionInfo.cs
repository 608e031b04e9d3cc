namespace Ostrova.Game;

// TODO(account): the local options and their file
public static partial class ka_OptionInfo
{
    public static int m_iVolumeBGM = 100;
    public static int m_iVolumeSFX = 100;
}
