namespace Ostrova.Game;

public static partial class BuffProcessor
{
    /// <summary>The fish's defensive factors can be applied and undone.</summary>
    public static bool Guard;

    /// <summary>Reeling does not hurt the fish.</summary>
    public static bool Super;

    /// <summary>A jump of the fish counts as a counter.</summary>
    public static bool CanCounter;

    public static bool TensionConstant;
    public static bool TensionCantUp;
    public static bool TensionCantDown;

    /// <summary>A stun drains the fish at another pace.</summary>
    public static bool HighDropBlood;

    /// <summary>The anger meter has a second segment.</summary>
    public static bool DoubleAnger;

    public static bool blindness;

    /// <summary>Sets the flags as a fight starts with them.</summary>
    public static void ResetFlags()
    {
        Guard = CanCounter = true;
        Super = TensionConstant = TensionCantUp = TensionCantDown = HighDropBlood = DoubleAnger = false;
    }

    public static void Blindness(object value) => blindness = Switch(value);

    public static void RestoreBlindness() => InGameUICtrlS.InGameFighting.BlindnessCtrl(false);

    public static void FishIsSuper(object value) => Super = Switch(value);

    public static void RestoreFishIsSuper() => Super = false;

    public static void FishGuard(object value) => Guard = Switch(value);

    public static void FishCounter(object value) => CanCounter = Switch(value);

    public static void CtrlTensionConstant(object value) => TensionConstant = Switch(value);

    public static void RestoreTensionConstant() => TensionConstant = false;

    public static void CtrlTensionCantUp(object value) => TensionCantUp = Switch(value);

    public static void RestoreTensionCantUp() => TensionCantUp = false;

    public static void CtrlTensionCantDown(object value) => TensionCantDown = Switch(value);

    public static void RestoreTensionCantDown() => TensionCantDown = false;

    public static void CtrlHighDropBlood(object value) => HighDropBlood = Switch(value);

    public static void CtrlDoubleAnger(object value) => DoubleAnger = Switch(value);
}
