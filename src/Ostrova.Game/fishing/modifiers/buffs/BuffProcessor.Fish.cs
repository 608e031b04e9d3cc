/*
 * Applies and undoes the factors that act on the fish: its hit points, its state, its attributes
 * and its icon. Most come as a pair, where the first method computes from the matching _Original
 * field and the Restore method writes that field back. Four defensive attributes go through
 * SetGuarded, which obeys the Guard flag; the others are written regardless. Changes to hit points
 * and icon size have no restore here.
 */
using System.Globalization;

namespace Ostrova.Game;

// Nothing stacks: a factor writes the starting value changed by its own, and a restore writes the starting value.
public static partial class BuffProcessor
{
    const float FleeingSpeed = 2.5f;
    const int FishIconWidth = 62;

    /// <summary>The width last given to the fish's icon on its gauge.</summary>
    public static int size;

    static NewFishData Fish => NewFishData.Instance;
    static bool FishIsJumping => TargetFishing.FishState == FSMRule.DirectionalJumpCycle_R;

    /// <summary>Heals or hurts the fish by a share of its full hit points.</summary>
    public static void FishHPChange(object value) =>
        TargetFishing.m_fCurHP = Math.Min(
            TargetFishing.m_fCurHP + TargetFishing.m_fHP * Number(value),
            TargetFishing.m_fHP
        );

    /// <summary>
    /// The name is parsed before the jump is looked at, so an unknown one throws even while the
    /// fish is in the air.
    /// </summary>
    public static void ChangeFishState(object value)
    {
        if (!Enum.TryParse(value.ToString(), out FSMRule cycle))
            throw new FormatException($"{value} names no rule.");
        // A jump is left to finish. The requested change is dropped and not kept for later.
        if (!FishIsJumping)
            GameFishStateCtrl.Instance.ChangeRule(cycle);
    }

    /// <summary>
    /// The state before the change is not remembered; the fish goes on with a random fighting
    /// cycle, unless it is jumping.
    /// </summary>
    public static void RestoreFishState()
    {
        if (!FishIsJumping)
            GameFishStateCtrl.Instance.SetRandomFightingCycle();
    }

    /// <summary>
    /// With a starting defense of 200, "500" gives 700, and a second call still gives 700.
    /// </summary>
    public static void Defense(object value) => SetGuarded(ref Fish.Defense_Fish, Fish.Defense_Fish_Original, value);

    public static void RestoreDefense() => SetGuarded(ref Fish.Defense_Fish, Fish.Defense_Fish_Original);

    public static void ByCRL(object value) => SetGuarded(ref Fish.ByCRL_Fish, Fish.ByCRL_Fish_Original, value);

    public static void RestoreByCRL() => SetGuarded(ref Fish.ByCRL_Fish, Fish.ByCRL_Fish_Original);

    public static void ROfIFishAdd(object value) => SetGuarded(ref Fish.ROfI_Fish, Fish.ROfI_Fish_Original, value);

    public static void RestoreROfIFish() => SetGuarded(ref Fish.ROfI_Fish, Fish.ROfI_Fish_Original);

    public static void ByCRLMultiple(object value) =>
        SetGuarded(ref Fish.ByCRLMultiple_Fish, Fish.ByCRLMultiple_Fish_Original, value);

    public static void RestoreByCRLMultiple() =>
        SetGuarded(ref Fish.ByCRLMultiple_Fish, Fish.ByCRLMultiple_Fish_Original);

    /// <summary>
    /// The movement speed is set to the fixed FleeingSpeed whatever the value is; the value goes
    /// into the attribute alone. The restore has to undo both.
    /// </summary>
    public static void EscapeSpeed(object value)
    {
        GameFishCtrl.Instance.OrNull()?.MoveSpeedCtrl(FleeingSpeed);
        Fish.EscapeSpeed_Fish = Fish.EscapeSpeed_Fish_Original + Number(value);
    }

    public static void RestoreEscapeSpeed()
    {
        Fish.EscapeSpeed_Fish = Fish.EscapeSpeed_Fish_Original;
        GameFishCtrl.Instance.OrNull()?.RestoreMoveSpeed();
    }

    /// <summary>
    /// From here on Guard is not consulted, so these factors work even when the fish's guard is
    /// down.
    /// </summary>
    public static void PullTensionSpeed(object value) =>
        Fish.PullTensionSpeed_Fish = Fish.PullTensionSpeed_Fish_Original + Number(value);

    public static void RestorePullTensionSpeed() => Fish.PullTensionSpeed_Fish = Fish.PullTensionSpeed_Fish_Original;

    public static void VSAngerSpeed(object value) =>
        Fish.VSAngerSpeed_Fish = Fish.VSAngerSpeed_Fish_Original + Number(value);

    public static void RestoreVSAngerSpeed() => Fish.VSAngerSpeed_Fish = Fish.VSAngerSpeed_Fish_Original;

    public static void VSAngerDamage(object value) =>
        Fish.VSAngerDamage_Fish = Fish.VSAngerDamage_Fish_Original + Number(value);

    public static void RestoreVSAngerDamage() => Fish.VSAngerDamage_Fish = Fish.VSAngerDamage_Fish_Original;

    public static void VSAngerPostion(object value) =>
        Fish.VSAngerPostion_Fish = Fish.VSAngerPostion_Fish_Original + Number(value);

    public static void RestoreVSAngerPostion() => Fish.VSAngerPostion_Fish = Fish.VSAngerPostion_Fish_Original;

    /// <summary>
    /// The assignments run from right to left, so size and the icon get the same whole number. Text
    /// with a fraction, such as "62.5", throws.
    /// </summary>
    public static void ChangeFishStateIconSize(object value) =>
        InGameUICtrlS.GetCtrl_HP.m_sprFishState.Width = size = Convert.ToInt32(value, CultureInfo.InvariantCulture);

    /// <summary>
    /// No change given means a restore. Guard is read at each call, for restores too, so while it
    /// is false the attribute keeps whatever it last held.
    /// </summary>
    static void SetGuarded(ref float attribute, float original, object? change = null)
    {
        if (Guard)
            attribute = change is null ? original : original + Number(change);
    }
}
