namespace Ostrova.Game;

/// <summary>How far the wait for a payment has come.</summary>
public enum PayOnUI_State
{
    Nil,
    NormalWait,
    DialogWait,
    FloatWait_Show,
    ResultReady,
    End,
}
