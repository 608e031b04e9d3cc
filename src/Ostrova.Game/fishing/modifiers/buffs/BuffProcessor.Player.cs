/*
 * Applies and undoes the factors that act on the player: damage, rates, tension, reeling and
 * anger. Attribute factors compute from the _Original fields of NewPersonData, so those must be
 * filled before a skill begins. Additive and multiplying factors can share an attribute and its
 * restore, and the later call replaces the earlier one. The last few methods act on the running
 * fight instead, and have no restore here.
 */
namespace Ostrova.Game;

public static partial class BuffProcessor
{
    /// <summary>What a "doubled" rate is multiplied by, which makes a critical hit certain.</summary>
    const float RateBoost = 100;

    static NewPersonData Player => NewPersonData.Instance;

    /// <summary>
    /// With a starting damage of 2000, "1000" gives 3000. The rod's effect is lit along with it,
    /// and RestoreDGM puts out the effect as well as the bonus.
    /// </summary>
    public static void DGMUP(object value)
    {
        Player.Damage_Person = Player.Damage_Person_Original + Number(value);
        ShowRodEffect(true);
    }

    public static void RestoreDGM()
    {
        Player.Damage_Person = Player.Damage_Person_Original;
        ShowRodEffect(false);
    }

    public static void ROfI(object value)
    {
        Player.ROfI_Person = Player.ROfI_Person_Original + Number(value);
        ShowRodEffect(true);
    }

    public static void RestoreROfI()
    {
        Player.ROfI_Person = Player.ROfI_Person_Original;
        ShowRodEffect(false);
    }

    public static void ROfID(object value)
    {
        ShowRodEffect(true);
        if (Switch(value))
            Player.ROfI_Person = Player.ROfI_Person_Original * RateBoost;
    }

    public static void CRLUP(object value) => Player.CRL_Person = Player.CRL_Person_Original + Number(value);

    public static void RestoreCRL() => Player.CRL_Person = Player.CRL_Person_Original;

    /// <summary>
    /// Writes the same attribute as CRLUP, from the starting rate. At a start of 0.2, CRLUP with
    /// "0.3" gives 0.5, and a later CRLD gives 20, not 50. A start of zero stays zero, and a false
    /// switch writes nothing.
    /// </summary>
    public static void CRLD(object value)
    {
        if (Switch(value))
            Player.CRL_Person = Player.CRL_Person_Original * RateBoost;
    }

    public static void CRLMultiple(object value) =>
        Player.CRLMultiple_Person = Player.CRLMultiple_Person_Original + Number(value);

    public static void RestoreCRLMultiple() => Player.CRLMultiple_Person = Player.CRLMultiple_Person_Original;

    /// <summary>
    /// Doubles literally, unlike the two rates that use RateBoost: 1.5 becomes 3.
    /// RestoreCRLMultiple undoes this as well as the additive factor.
    /// </summary>
    public static void CRLMulD(object value)
    {
        if (Switch(value))
            Player.CRLMultiple_Person = Player.CRLMultiple_Person_Original * 2;
    }

    public static void TensionUP(object value) =>
        Player.DragTensionSpeed_Person = Player.DragTensionSpeed_Person_Original + Number(value);

    public static void RestoreTension() => Player.DragTensionSpeed_Person = Player.DragTensionSpeed_Person_Original;

    /// <summary>
    /// A negative value slows the reeling: "-0.2" turns a starting 1 into 0.8.
    /// </summary>
    public static void TakeUpSpeed(object value) =>
        Player.TakeUpSpeed_Person = Player.TakeUpSpeed_Person_Original + Number(value);

    public static void RestoreTakeUpSpeed() => Player.TakeUpSpeed_Person = Player.TakeUpSpeed_Person_Original;

    public static void AngerSpeed(object value) =>
        Player.AngerSpeed_Person = Player.AngerSpeed_Person_Original + Number(value);

    public static void RestoreAngerSpeed() => Player.AngerSpeed_Person = Player.AngerSpeed_Person_Original;

    public static void AngerDamage(object value) =>
        Player.AngerDamage_Person = Player.AngerDamage_Person_Original + Number(value);

    public static void RestoreAngerDamage() => Player.AngerDamage_Person = Player.AngerDamage_Person_Original;

    public static void AngerPostion(object value) =>
        Player.AngerPostion_Person = Player.AngerPostion_Person_Original + Number(value);

    public static void RestoreAngerPostion() => Player.AngerPostion_Person = Player.AngerPostion_Person_Original;

    /// <summary>
    /// Adds to the current meter and not to a starting value, so repeated calls add up: "-15" twice
    /// takes off 30.
    /// </summary>
    public static void AngerDown(object value) => ka_FightingInfo.m_fCurStunValue += Number(value);

    /// <summary>
    /// A true switch resets the angle once; false leaves it as it is and undoes nothing.
    /// </summary>
    public static void DelPersonCombo(object value)
    {
        if (Switch(value))
            ka_FightingInfo.RestorefCurAngle();
    }

    public static void DelReelAngle(object value)
    {
        if (Switch(value))
            GameReelUICtrl.Instance.OrNull()?.ResetRotAngle();
    }

    /// <summary>
    /// Without a manager or a rod controller nothing is shown, and the change of the attribute
    /// still stands.
    /// </summary>
    static void ShowRodEffect(bool show) => FSMManager.Instance.OrNull()?.gameRodCtrl.OrNull()?.TX_RodCtrl(show);
}
