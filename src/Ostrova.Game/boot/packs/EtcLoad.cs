namespace Ostrova.Game;

/// <summary>Makes the controller of the top bar's values, and then removes itself.</summary>
public sealed class EtcLoad : Component
{
    protected override void OnCreated()
    {
        UI_ViewPool.Instance.GetCommonUI<RoleValueCtrlS>(nameof(RoleValueCtrlS));
        Destroy();
    }
}
