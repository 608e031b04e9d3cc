namespace Ostrova.Game;

// The boost in force, which the fight, the equipment and the fishing request read.
public sealed partial class ViewTiny_ADSAddition
{
    public const string ATTRADS = "attrAds";

    const int None = -1;
    const float FeetPerMetre = 3.28084f;

    /// <summary>1 plain, 2 doubled.</summary>
    public static float AddAtk = None;

    /// <summary>Extra line, in metres.</summary>
    public static float AddXianChang = None;

    /// <summary>The fraction by which anger grows faster.</summary>
    public static float AddNuQi = None;

    /// <summary>0 none, 1 plain, 2 doubled.</summary>
    public static int AdsWeight;

    /// <summary>The boosted attempts that are left.</summary>
    public static int ValidFishNum;

    /// <summary>Whether an offer may be made at the next wait.</summary>
    public static bool isShow = true;

    /// <summary>Opens the zimzam channel's advert paths on any channel.</summary>
    public static bool IsTest;

    /// <summary>The roll that decides whether this attempt gets an offer.</summary>
    public static int rangeTemp = None;

    static int LevelBand => ka_UserInfo.UserData.m_nLevel / 10;

    public static int ReturnAtk() => LevelBand * 50 + 50;

    /// <summary>The extra line in metres, or in feet for display.</summary>
    public static float YxLength(bool isForDisplay) => (LevelBand * 5 + 10) * (isForDisplay ? FeetPerMetre : 1);

    /// <summary>One fishing attempt is over.</summary>
    public static void ReduceFishNum()
    {
        ValidFishNum = Math.Max(ValidFishNum - 1, 0);
        if (ValidFishNum == 0)
            AdsWeight = 0;
        isShow = true;
        rangeTemp = None;
    }

    /// <summary>The player is back on the home screen.</summary>
    public static void InitProperty()
    {
        AddAtk = AddXianChang = AddNuQi = None;
        ValidFishNum = 0;
        isShow = true;
    }
}
