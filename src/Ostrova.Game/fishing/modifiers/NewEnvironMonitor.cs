/*
 * Answers zero for each environment modifier, so a caller that adds one keeps its figure
 * unchanged, while a caller that multiplies by one would get zero.
 */
namespace Ostrova.Game;

// TODO(fishing/modifiers): the environment monitor
public partial class NewEnvironMonitor : Component
{
    public static NewEnvironMonitor Instance = new();
    public void Init() { }
    public float Environ_CRL() => 0;
    public float Environ_CRLMultiple() => 0;
    public float Environ_DragTenSpeed() => 0;
    public float Environ_AngerSpeed() => 0;
    public float Environ_AngerDamage() => 0;
    public float Environ_TakeUpSpeed() => 0;
    public float Environ_TakeUpSpeedRatio() => 0;
    public float Environ_EscapeSpeed() => 0;
    public float Environ_EscapeSpeedRatio() => 0;
    public float Environ_Defense() => 0;
}
