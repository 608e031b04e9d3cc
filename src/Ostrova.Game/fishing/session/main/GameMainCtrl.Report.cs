/*
 * Builds the analytics record of a finished fight from the latest bite, the user's data, the
 * equipment and the counters in TargetFishing, and passes it to GoUtilS. It depends on
 * GameWaitState having stored the bite in ka_UserInfo.m_latestFishRes; without one, FightingResult
 * returns before it sends or resets anything.
 */
namespace Ostrova.Game;

public partial class GameMainCtrl
{
    /// <summary>
    /// A longer list is reported as empty, not cut down to this length.
    /// </summary>
    const int MostReportedDrops = 2;

    /// <summary>Sends the analytics record of the fight that has just ended.</summary>
    public void FightingResult(bool bWin, bool isTut = false, string strTut = "")
    {
        if (ka_UserInfo.m_latestFishRes is not { } bite)
            return;
        if (Tut_Switch.sm_bTutTension && TargetFishing.isFreeAngerSkill)
            EVT.Tut("FreeAngerSkill", "0");
        ka_EquipInfo.ResetEquipAttrSet();

        var user = ka_UserInfo.UserData;
        // The tutorial's prefix wins over the boss's: with strTut "Drag" a boss fish is still
        // reported as "Drag_" plus its ID.
        string prefix =
            isTut ? strTut + "_"
            : Ctrl.IsBossFight ? "ActHero_"
            : "";
        // A loss reports one more than the stored catch count and a win the count itself: at 5
        // catches, a loss sends 6 and a win 5.
        GoUtilS.FightingResult(
            new()
            {
                Cast = user.m_nCastingCnt,
                Catch = user.m_nCatchCnt + (bWin ? 0 : 1),
                FID = bite.FID,
                FishID = prefix + bite.ID,
                FishHP = (float)TargetFishing.m_fHP,
                FishGrade = TargetFishing.m_nFishGrade,
                JumpTime = TargetFishing.m_iJumpTime,
                DragTime = TargetFishing.m_iDragTime,
                AngerPosTime = TargetFishing.m_iAngerPosTime,
                ComboTime = TargetFishing.m_iComboTime,
                AngerUseTime = TargetFishing.m_iAngerUseTime,
                CRLTime = TargetFishing.m_iCRLTime,
                PressTime = TargetFishing.m_iPressTime,
                FightTime = TargetFishing.m_iFightTime,
                Rod = $"{user.m_EquipOn.RodID}:Lv{ka_EquipInfo.GetCurEquipUPG(ka_PropType.PT_Rod)}",
                Reel = $"{user.m_EquipOn.ReelID}:Lv{ka_EquipInfo.GetCurEquipUPG(ka_PropType.PT_Reel)}",
                Line = user.m_EquipOn.LineID,
                Lure = user.m_EquipOn.LureID,
                Arr = string.Concat(ka_EquipInfo.listArr),
                Skill = string.Concat(ka_EquipInfo.listSkill),
                IsAqua = TargetFishing.m_bIsAqua,
                IsWin = bWin,
                LoseWhy = (int)TargetFishing.m_lastLineBreakWhy,
                IsDrop = DescribeDrops(bite.DropEquip),
                Retrynum = TargetFishing.m_iRetrynum,
            }
        );
    }

    /// <summary>
    /// Two drops give "ID_Count；ID_Count"; null, an empty array and three or more drops all give an
    /// empty string.
    /// </summary>
    static string DescribeDrops(Equip[]? drops) =>
        drops is { Length: <= MostReportedDrops }
            ? string.Join("；", drops.Select(drop => $"{drop.ID}_{drop.Count}"))
            : "";
}
