namespace Ostrova.Game;

/// <summary>The fight model: it turns a frame's reel rotation into tension, distance and damage.</summary>
public static partial class FightUtil
{
    /// <summary>From hit points to the damage number that the player sees.</summary>
    public const int ShownPerHitPoint = 240;

    /// <summary>Turns of the rotation last converted.</summary>
    public static float RotCircle;

    // Latched when a fight starts, so a later buff of their attributes does not reach them.
    public static float VSROfI;
    public static float PVECRL;
    public static float PVECRLMultiple;
    public static float VSTensionSpeed_loosen;
    public static float VSTensionSpeed_Press;
    public static float VSdist_TAKEUP;
    public static float VSdist_ESCAPE;

    public static FSMRule enumState => TargetFishing.FishState;
    public static float fEqPow => ka_EquipInfo.m_fPower;

    /// <summary>The hit-point lesson or the distance lesson is running.</summary>
    static bool InLesson => Tut_Switch.sm_bTutHP || Tut_Switch.sm_bTutDistance;

    public static void SetTargetFishFighting()
    {
        var person = NewPersonData.Instance;
        var fish = NewFishData.Instance;

        fTaoPaoArg = TargetFishing.m_fTaoPaoFishArg * (ka_EquipInfo.m_fTaoPaoArg * TargetFishing.m_fRunAwayDist);
        fShouxianArg = ka_EquipInfo.m_fShouXianArg * TargetFishing.m_fLeftRunAwayDist;
        fGage = fCount * 0.5f;

        VSROfI = (person.ROfI_Person + ka_EquipInfo.m_fRofi) / fish.ROfI_Fish;
        PVECRL = (person.CRLPERSON + ka_EquipInfo.m_fCrl) * fish.ByCRL_Fish;
        PVECRLMultiple =
            person.CRLMULTIPLEPERSON
            + ka_EquipInfo.m_fCrlMulAdd
            + ka_EquipInfo.m_fCrlmultiple
            + fish.ByCRLMultiple_Fish;

        float drag = person.DRAGTENSIONSPEED + ka_EquipInfo.m_fDragTensionSpeed;
        VSTensionSpeed_loosen = AtLeastZero(
            fish.LoosenTensionSpeed_Fish * ka_EquipInfo.m_fRodPutTensionSpeed * ka_EquipInfo.m_fReelPutTensionSpeed
                + drag
        );
        VSTensionSpeed_Press = AtLeastZero(
            fish.PullTensionSpeed_Fish * ka_EquipInfo.m_fRodDragTensionSpeed * ka_EquipInfo.m_fReelDragTensionSpeed
                + drag
        );

        // Each side's ratio scales the other side's speed.
        VSdist_TAKEUP = AtLeastZero(
            (person.TAKEUPSPEED + ka_EquipInfo.m_fTakeUpspeed + ka_EquipInfo.m_fReelTakeUpSpeed) * fish.ESCAPESPEEDRATIO
        );
        VSdist_ESCAPE = AtLeastZero(
            fish.ESCAPESPEED
                * (person.TAKEUPSPEEDRATIO + ka_EquipInfo.m_fTakeUpSpeedRatio + ka_EquipInfo.m_fAddTakeUpSpeedRatio)
        );
    }

    /// <summary>Converts degrees to turns.</summary>
    public static float SetRotCricle(float rotation) => RotCircle = rotation * ka_MathUtil.m_fInv360;

    static float AtLeastZero(float value) => value <= 0 ? 0 : value;
}
