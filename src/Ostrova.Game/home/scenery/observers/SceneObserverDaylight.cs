/*
 * Moves the ambient light, the sky's cloud colours and the listed materials toward the Daylight of
 * the current state. Behavior only picks the target, and Tick closes part of the gap each time
 * through Approach. Until a first state is heard while the scenery is shown, target is null and
 * nothing changes.
 */
namespace Ostrova.Game;

/// <summary>Eases the ambient light, and the sky and sun that materials mirror, to those of the time of day.</summary>
public class SceneObserverDaylight : Component, IObserver
{
    const string SunDirection = "_SunDirection";

    public Daylight[] Times = [];
    public Atmosphere Air = null!;
    public Material[] Materials = [];

    Daylight? target;

    public void Behavior(DayState state)
    {
        if (!Scenery.IsShown)
            return;
        bool first = target == null;
        target = Times[state.Index()];
        // The first target is taken over whole, so the scene does not open by easing from
        // unrelated colours.
        if (first)
            Approach(target, 1);
    }

    protected override void Tick()
    {
        if (target != null)
            Approach(target, 1.5f * Time.Delta);
    }

    void Approach(Daylight light, float share)
    {
        Air.Ambient = Color.Lerp(Air.Ambient, light.Ambient, share);
        Air.Sky?.Ease("_CloudLight", light.Light * light.Intensity, share);
        Air.Sky?.Ease("_CloudShade", light.Ambient * light.Intensity, share);
        foreach (Material material in Materials)
        {
            material.Ease("_Zenith", light.Zenith, share);
            material.Ease("_Horizon", light.Horizon, share);
            material.Ease("_SunColor", light.Sun, share);
            // The Ease helpers take floats and colours only, so the direction is read, blended and
            // written back here.
            material.SetVector(
                SunDirection,
                Vector4.Lerp(material.GetVector(SunDirection), light.SunDirection.AsVector4(), share)
            );
        }
    }
}
