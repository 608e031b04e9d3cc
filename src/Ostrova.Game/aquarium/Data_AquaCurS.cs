namespace Ostrova.Game;

// TODO(aquarium): the open aquarium
public static partial class Data_AquaCurS
{
    public static SCENEType m_eLastType;
    public static string m_strCurAquaID = "";
    public static bool m_bShowArrowNew;
}
