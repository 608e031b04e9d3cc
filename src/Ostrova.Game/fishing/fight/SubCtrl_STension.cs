/*
 * Shares one tension bar through Instance. TensionValue changes only by direct assignment, since
 * the methods that take a value have empty bodies.
 */
namespace Ostrova.Game;

// TODO(fishing/fight): the tension bar
public partial class SubCtrl_STension : Component
{
    public static SubCtrl_STension Instance { get; } = new();
    public float TensionValue;
    public Node BorderRed = null!;
    public TutNew_Protect TutProtect = null!;
    public POWER_STATE GetDizzyState() => POWER_STATE.Idle;
    public void SetDizzyState(POWER_STATE state) { }
    public void JudgeState(ka_Tension_CautionState state) { }
    public void TensionValueTo(float rate) { }
}
