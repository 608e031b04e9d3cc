/*
 * Links player levels to experience totals and to the features they open. Feature levels come from
 * Tables, and CanOpenFun compares them with the player's present level. Experience figures are
 * running totals: a level's row holds the total where it starts and the total where the next
 * begins, and the two percent methods convert between a total and a share of that span.
 */
using static Ostrova.Game.ka_CommonValue;

namespace Ostrova.Game;

// Player levels and the features that they open.
public static partial class ka_GameData
{
    /// <summary>
    /// Below the highest level a full experience bar shows as empty, since the next level has begun. At the highest
    /// level, which the table's last row closes, the bar stays full.
    /// </summary>
    const int FullBarLevel = 45;

    /// <summary>
    /// CanOpenFun refuses a name missing from this list, whatever the player's level, so a new
    /// levelled feature must be added here as well as to the table.
    /// </summary>
    static readonly string[] LevelledFeatures =
    [
        FUNOPENBOOK,
        FUNOPENFISHRANK,
        FUNOPENDAILY,
        FUNOPENACTHERO,
        FUNOPENWORLDBOSS,
        FUNOPENEQPCHA,
        FUNOPENUPGRADE,
        FUNOPENAQUA,
        FUNOPENGACHA,
        FUNOPENRACE,
        FUNOPENFRIEND,
        FUNOPENLIVE,
        FUNOPENDECOM,
    ];

    public static int FishBookOpenLv => Tables.FeatureLevel(FUNOPENBOOK);
    public static int FishRankLv => Tables.FeatureLevel(FUNOPENFISHRANK);
    public static int DailyOpenLv => Tables.FeatureLevel(FUNOPENDAILY);
    public static int ActHeroLv => Tables.FeatureLevel(FUNOPENACTHERO);
    public static int WorldBossLv => Tables.FeatureLevel(FUNOPENWORLDBOSS);
    public static int EqpChallengeLv => Tables.FeatureLevel(FUNOPENEQPCHA);
    public static int UpgradeOpenLv => Tables.FeatureLevel(FUNOPENUPGRADE);
    public static int AquaOpenLv => Tables.FeatureLevel(FUNOPENAQUA);
    public static int GachaOpenLv => Tables.FeatureLevel(FUNOPENGACHA);
    public static int RaceOpenLv => Tables.FeatureLevel(FUNOPENRACE);
    public static int FriendOpenLv => Tables.FeatureLevel(FUNOPENFRIEND);
    public static int LivenessLv => Tables.FeatureLevel(FUNOPENLIVE);
    public static int DecomLv => Tables.FeatureLevel(FUNOPENDECOM);

    static int PlayerLevel => ka_UserInfo.UserData.m_nLevel;

    /// <summary>
    /// SELECTSENCE depends on a platform flag instead of a level. For the rest, the list is checked
    /// first, so null or unknown names give false without a table lookup.
    /// </summary>
    public static bool CanOpenFun(string? funName) =>
        funName == SELECTSENCE
            ? AndroidPHuawei.IsGoFishIcon
            : LevelledFeatures.Contains(funName) && PlayerLevel >= Tables.FeatureLevel(funName!);

    public static int GetOpenFunLevel(string funName) => Tables.GetOpenFunLevel(funName);

    /// <summary>
    /// Gives null for a level without a row, whereas the direct lookups below need the row to
    /// exist.
    /// </summary>
    public static ka_NewPersionCSV? GetPersionCSV(int level) => listPersionCSV.GetValueOrDefault(level);

    public static float GetPersonDMG(int level) => listPersionCSV[level].dmg;

    public static int GetMinExp(int level) => listPersionCSV[level].exp;

    public static int GetMaxExp(int level) => listPersionCSV[level].expnext;

    public static string GetFunOpen(int level) => listPersionCSV[level].funcopen;

    public static int GetLevelByExp(int exp) => Tables.GetLevelByExp(exp);

    /// <summary>The fill of the experience bar.</summary>
    public static float GetExpPercent(int level, int currExp)
    {
        var (min, max) = (GetMinExp(level), GetMaxExp(level));
        // With a level running from 200 to 500, a total of 350 gives 150 / 300 = 0.5; the double
        // keeps the division from being a whole-number one. A next total below 1 means there is no
        // further level, and the bar counts as full.
        var fill = max < 1 ? 1 : (float)((double)(currExp - min) / (max - min));
        if (fill < 1)
            return fill;
        // Reached with a full bar. Asking for the level of the largest possible total yields the
        // table's highest level. The player's own level is tested here, not the level passed in.
        return PlayerLevel == FullBarLevel || PlayerLevel >= Tables.GetLevelByExp(int.MaxValue) ? 1 : 0;
    }

    /// <summary>The total experience at a fraction of a level.</summary>
    public static int GetExpBasePercent(int iLv, float fPercet)
    {
        var (min, max) = (GetMinExp(iLv), GetMaxExp(iLv));
        // For a level with a next total, this reverses GetExpPercent: from 200 to 500, a fraction
        // of 0.5 gives 200 + 150 = 350. The cast drops any part of a point.
        return min + (max < 1 ? max - 100 : (int)((double)(max - min) * fPercet));
    }
}
