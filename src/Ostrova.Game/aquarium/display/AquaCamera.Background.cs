namespace Ostrova.Game;

// The rule that names a tank's background picture, which the aquarium scene uses too.
public sealed partial class AquaCamera
{
    const string BackgroundPrefix = "ScaleTexture/Aquarium/AquariumBk_";
    const int KindDigit = 6;

    /// <summary>The background picture of a tank: kinds 1 and 5 share the first, 2 and 6 the second, 3 and 7 the third.</summary>
    public static string GetAquaBgName(string strAquaId)
    {
        if (string.IsNullOrEmpty(strAquaId))
        {
            Log.Info("strAquaId == string.Empty ");
            strAquaId = ka_UserInfo.AquaData.m_strMainAquaID;
        }
        int n =
            strAquaId.Length > KindDigit && char.IsAsciiDigit(strAquaId[KindDigit]) ? strAquaId[KindDigit] - '0' : 0;
        n = n switch
        {
            1 or 5 => 1,
            2 or 6 => 2,
            3 or 7 => 3,
            _ => n,
        };
        return BackgroundPrefix + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
