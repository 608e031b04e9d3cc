/*
 * Eases the water's saturation and value towards targets for the time of day, while the hue jumps
 * straight to its own. Behavior sets the targets and, if need be, fetches the material; until
 * there is one, Tick does nothing.
 */
namespace Ostrova.Game;

/// <summary>Changes the water's own colour with the time of day.</summary>
public class SceneObserverWaterHSVCtr : Component, IObserver
{
    public Material? matWater;
    public float tTime;
    public float[] hsvHue = [];
    public float[] hsvSaturation = [];
    public float[] hsvValue = [];
    public float tarHue;
    public float tarSaturation;
    public float tarValue;

    public void Behavior(DayState state)
    {
        tTime = Time.Delta;
        matWater ??= Node.Get<WaterAWaterS>()!.m_matSprite;
        int index = state.Index();
        (tarHue, tarSaturation, tarValue) = (hsvHue[index], hsvSaturation[index], hsvValue[index]);
    }

    protected override void Tick()
    {
        if (matWater == null)
            return;
        matWater.Ease("_Saturation", tarSaturation, tTime);
        matWater.Ease("_Value", tarValue, tTime);
        matWater.SetFloat("_Hue", tarHue);
    }
}
