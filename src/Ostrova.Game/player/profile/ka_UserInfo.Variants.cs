/*
 * Holds the variant flags from the login reply and turns them into booleans. SetVariants copies
 * the flags into static fields, and the accessors compare them with 0 at each read, so a new login
 * reply takes effect at once.
 */
namespace Ostrova.Game;

// The server's A/B switches. A flag of 0 selects variant A, so each accessor is true when nothing was sent.
public partial class ka_UserInfo
{
    /// <summary>
    /// Has no boolean accessor beside the others, so readers must compare the number themselves.
    /// </summary>
    public static int AOrBBoxTut;
    public static int AOrBTeach;
    public static int AOrBNewPlayerAngerTeach;
    public static int AOrBSixLvFishFish;
    public static int AOrBLineTolerance;
    public static int AOrBReelCast;
    public static int AorBTutRace;
    public static int AorBSmallGift;
    public static int AorBDragAnger;
    public static int AorBTutTrial;
    public static int AorBCameraShoot;
    public static int AorBDailyJewel;
    public static int AorBSuccessUI;

    /// <summary>
    /// Only 0 gives true; 1, 2 or a negative number all give false.
    /// </summary>
    public static bool BoolAOrBTeach => AOrBTeach == 0;
    public static bool BoolAOrBNewPlayerAngerTeach => AOrBNewPlayerAngerTeach == 0;
    public static bool BoolAOrBSixLvFishFish => AOrBSixLvFishFish == 0;
    public static bool BoolAOrBLineTolerance => AOrBLineTolerance == 0;
    public static bool BoolAOrBReelCast => AOrBReelCast == 0;
    public static bool BoolAorBTutRace => AorBTutRace == 0;
    public static bool BoolAorBSmallGift => AorBSmallGift == 0;
    /// <summary>
    /// Also decides GetNewPlayerProtectLv: a flag of 0 gives level 6, any other value level 5.
    /// </summary>
    public static bool BoolAorBTutTrial => AorBTutTrial == 0;
    public static bool BoolAorBCameraShoot => AorBCameraShoot == 0;
    public static bool BoolAorBDailyJewel => AorBDailyJewel == 0;
    public static bool BoolAorBSuccessUI => AorBSuccessUI == 0;

    /// <summary>Follows a developer's toggle on this device, not the server's flag.</summary>
    public static bool BoolAorBDragAnger => Prefs.GetInt("SetDragAnger") == 0;

    public static void SetVariants(Netres login)
    {
        // Overwrites every flag, so nothing from an earlier login remains. A new flag needs its
        // own line here, or it stays 0 and reads as variant A.
        AOrBBoxTut = login.AOrBBoxTut;
        AOrBTeach = login.AOrBTeach;
        AOrBNewPlayerAngerTeach = login.AOrBNewPlayerAngerTeach;
        AOrBSixLvFishFish = login.AOrBSixLvFishFish;
        AOrBLineTolerance = login.AOrBLineTolerance;
        AOrBReelCast = login.AOrBReelCast;
        AorBTutRace = login.AorBTutRace;
        AorBSmallGift = login.AorBSmallGift;
        AorBDragAnger = login.AorBDragAnger;
        AorBTutTrial = login.AorBTutTrial;
        AorBCameraShoot = login.AorBCameraShoot;
        AorBDailyJewel = login.AorBDailyJewel;
        AorBSuccessUI = login.AorBSuccessUI;
    }
}
