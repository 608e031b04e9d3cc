/*
 * Carries out a tackle change and words the extra attributes of a rod or reel. OneKeyToChangeEquip
 * sends the request, and its reply either starts the same request again after an expired skin or
 * goes to ApplyChange. ApplyChange stores the new set first and then refreshes attributes, in-game
 * tackle, view and guide. GetOption_Name stands apart from this path and only reads the ability
 * values it is given.
 */
namespace Ostrova.Game;

// Changing to the advised tackle, and naming its extra attributes.
public static partial class ka_GameData
{
    /// <summary>Asks the server to equip a rod, a reel or both; an empty id leaves that kind as it is.</summary>
    public static void OneKeyToChangeEquip(string RodID, string ReelID)
    {
        // Two empty ids are what GetMaxPowRod hands out when it returns false, so callers should
        // check its result first.
        if (RodID == "" && ReelID == "")
        {
            ka_Debugger.LogError("异常的装备类型");
            return;
        }
        // With one id empty, joining the two yields just the other: "" and "B" give "B". When both
        // are set, the combined request is used, with line and lure sent as PROP_EMPTY.
        proto.SPBase request =
            RodID == "" || ReelID == ""
                ? new proto.ReqEquipItem(args: new() { ["EquipID"] = RodID + ReelID })
                : new proto.ReqEquipRodReel(
                    args: new()
                    {
                        ["RodID"] = RodID,
                        ["ReelID"] = ReelID,
                        ["LineID"] = ka_CommonValue.PROP_EMPTY,
                        ["LureID"] = ka_CommonValue.PROP_EMPTY,
                    }
                );
        // OnReply keeps hold of both ids, so it can repeat the request and knows which kinds were
        // asked for.
        NetLogin.Send<ResEquipItem>(request, OnReply);

        void OnReply(ResEquipItem reply)
        {
            if (reply.State != Wearing.Expired)
            {
                // What changed is judged by the ids requested, not by comparing the old set with
                // the reply.
                ApplyChange(reply, rodChanged: RodID != "", reelChanged: ReelID != "");
                return;
            }
            // The server has only taken off a skin that had run out.
            Wearing.Store(reply.equip, "ChangeSkin");
            // The requested tackle is not on yet, so the same change is asked for again once the
            // reply's equipment is stored.
            OneKeyToChangeEquip(RodID, ReelID);
        }
    }

    /// <summary>Ends the guide to changing tackle once both rod and reel suit the water.</summary>
    public static void EndIndexGuideChange() => BagTours.CheckWaterGuide();

    /// <summary>The text of an extra attribute with its value on the rod or the reel.</summary>
    public static string GetOption_Name(string ID, bool isRod, ka_EquipAbilityInfo currEquip)
    {
        // Picks the rod and reel values as a pair, so that each attribute is listed once for both
        // kinds. An id not listed gives 0 for both, and its text is still looked up. A new
        // attribute needs a line here to show its value.
        var (rod, reel) = ID switch
        {
            ka_CommonValue.PropLINE => (currEquip.RodLine, currEquip.ReelLine),
            ka_CommonValue.PropDTS => (currEquip.RodDragTensionSpeed, currEquip.ReelDragTensionSpeed),
            ka_CommonValue.PropTUR => (currEquip.RodAddTakeUpSpeedRatio, currEquip.ReelAddTakeUpSpeedRatio),
            ka_CommonValue.PropTUS => (currEquip.RodTakeUpspeed, currEquip.ReelTakeUpspeed),
            ka_CommonValue.PropROFI => (currEquip.RodRofiAdd, currEquip.ReelRofiAdd),
            ka_CommonValue.PropDB => (currEquip.RodDmgBonus, currEquip.ReelDmgBonus),
            ka_CommonValue.PropDD => (currEquip.RodDragDmg, currEquip.ReelDragDmg),
            ka_CommonValue.PropSD => (currEquip.RodStunDmg, currEquip.ReelStunDmg),
            ka_CommonValue.PropNDD => (currEquip.RodNightDmg, currEquip.ReelNightDmg),
            ka_CommonValue.PropAPS => (currEquip.RodAngerPostion, currEquip.ReelAngerPostion),
            ka_CommonValue.PropSS => (currEquip.RodStunSpeed, currEquip.ReelStunSpeed),
            ka_CommonValue.PropLD => (currEquip.RodLakeDmg, currEquip.ReelLakeDmg),
            ka_CommonValue.PropCRL => (currEquip.RodCrlAdd, currEquip.ReelCrlAdd),
            ka_CommonValue.PropLID => (currEquip.RodLittleDmg, currEquip.ReelLittleDmg),
            ka_CommonValue.PropRD => (currEquip.RodRiverDmg, currEquip.ReelRiverDmg),
            ka_CommonValue.PropCM => (currEquip.RodCrlMulAdd, currEquip.ReelCrlMulAdd),
            ka_CommonValue.PropOD => (currEquip.RodOceanDmg, currEquip.ReelOceanDmg),
            ka_CommonValue.PropBID => (currEquip.RodBigDmg, currEquip.ReelBigDmg),
            ka_CommonValue.PropLDD => (currEquip.RodLightDmg, currEquip.ReelLightDmg),
            ka_CommonValue.PropFDD => (currEquip.RodNightFallDmg, currEquip.ReelNightFallDmg),
            _ => (0, 0),
        };
        return LocalizationFishS.Get(ID, isRod ? rod : reel);
    }

    static void ApplyChange(ResEquipItem reply, bool rodChanged, bool reelChanged)
    {
        // State 0 means refusal. Returning here leaves the stored set and the view as they were;
        // other states that reach this point count as success.
        if (reply.State == 0)
        {
            ka_Debugger.LogError("装备失败");
            return;
        }
        // From here on Equipped returns the new set, so later advice compares against it. Keep
        // this ahead of the refreshes below.
        ka_UserInfo.UserData.m_EquipOn = reply.EquipOn;
        ka_EquipInfo.ResetEquipAttrSet();
        KaUtil.RefreshADMCtrl(reply.ResADM, true);
        if (rodChanged)
            KaUtil.OneKeyUpdateEquipInGame(ka_PropType.PT_Rod);
        if (reelChanged)
            KaUtil.OneKeyUpdateEquipInGame(ka_PropType.PT_Reel);
        // Existing is tested before Instance is used, because a change can also be made while
        // there is no in-game view.
        if (ViewInner_InGame.Existing != null)
            ViewInner_InGame.Instance.OneKeyAnimCtrl();
        // Comes last, after the new set is in place, since the guide depends on what is now worn.
        EndIndexGuideChange();
    }
}
