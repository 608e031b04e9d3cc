/*
 * Names the festival switches and tells whether one is on. AO takes the first entry of the user's
 * m_ListAutumnAc with exactly that name, and only a button of 1 counts as on; a missing entry is
 * off. The string is what must match, not the constant's name: GoldChest10 looks for "GChestTen".
 */
namespace Ostrova.Game;

/// <summary>The names of the festival switches that the profile keeps.</summary>
public static class AutumnActData
{
    public const string GoldChest10 = "GChestTen";
    public const string GoldChest1 = "GChestOne";
    public const string SivlerChest10 = "SChestTen";
    public const string SivlerChest1 = "SChestOne";
    public const string UpGradeJ = "UpgradeJewel";
    public const string UpGradeG = "UpgradeGold";
    public const string Baptize = "Baptize";
    public const string BGold10 = "BGoldTen";
    public const string BGold1 = "BGoldOne";
    public const string FishGUp = "FishGoldUp";
    public const string AutumnDrop = "AutumnDrop";
    public const string CommonDrop = "CommonDrop";
    public const string ChristmasActivities = "ChristmasActivities";

    /// <summary>Whether a switch is on.</summary>
    public static bool AO(string name) =>
        ka_UserInfo.Instance.m_ListAutumnAc.Find(entry => entry.name == name)?.button == 1;
}
