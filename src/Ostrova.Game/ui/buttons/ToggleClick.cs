namespace Ostrova.Game;

/// <summary>Logs the clicks on its node.</summary>
public class ToggleClick : Component, IPointerListener
{
    void IPointerListener.OnClick() => ka_Debugger.Log($"Click:{Name}");
}
