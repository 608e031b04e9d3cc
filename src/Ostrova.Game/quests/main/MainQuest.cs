namespace Ostrova.Game;

/// <summary>The commands that slide the main-quest panel.</summary>
public enum MainQuest
{
    BtnOpen,
    BtnClose,
    ConditionOpen,
    ConditionClose,
}
