namespace Ostrova.Game;

// Which of the player's tackle serves the current place best.
public static partial class ka_GameData
{
    static string CurrentWater => MapSInfo.CurPlace.m_strWaterType;
    static EquipOn Equipped => ka_UserInfo.UserData.m_EquipOn;

    /// <summary>True when a better rod or reel is owned. An id is empty where nothing should change.</summary>
    public static bool GetMaxPowRod(out string RodID, out string ReelID, out float RodDMG, out float ReelDMG)
    {
        var owned = ka_UserInfo.UserData.m_listProp.Select(item => Tables.GetTackleData(item.ID, item.UpgLv)).ToList();
        (RodID, RodDMG) = TackleAdvisor
            .ForRods(CurrentWater)
            .Switch([.. owned.OfType<ka_PropData_Rod>()], Equipped.RodID);
        (ReelID, ReelDMG) = TackleAdvisor
            .ForReels(CurrentWater)
            .Switch([.. owned.OfType<ka_PropData_Reel>()], Equipped.ReelID);
        return RodID != "" || ReelID != "";
    }

    /// <summary>True when the fragments held would upgrade a rod or reel beyond the equipped one.</summary>
    public static bool GetDebrisMaxPow(out ka_PropData_Rod? changeEquip_Rod, out ka_PropData_Reel? changeEquip_Reel)
    {
        changeEquip_Rod = BestUpgrade<ka_PropData_Rod>(TackleAdvisor.ForRods(CurrentWater), Equipped.RodID);
        changeEquip_Reel = BestUpgrade<ka_PropData_Reel>(TackleAdvisor.ForReels(CurrentWater), Equipped.ReelID);
        return changeEquip_Rod is not null || changeEquip_Reel is not null;
    }

    static T? BestUpgrade<T>(TackleAdvisor advisor, string equippedId)
        where T : ka_PropData
    {
        var equipped = Owned(equippedId) is { } item ? Tables.GetTackleData(item.ID, item.UpgLv) as T : null;
        var best = advisor.BestUpgrade(ka_UserInfo.UserData.m_listProp.Select(CanUpgData).OfType<T>(), equipped);
        return best is not null && CanUpg(Owned(best.m_strID)!) ? best : null;
    }
}
