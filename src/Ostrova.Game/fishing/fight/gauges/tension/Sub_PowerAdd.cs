namespace Ostrova.Game;

/// <summary>A single light that flashes for a gain of anger.</summary>
public class Sub_PowerAdd : Component
{
    public Sprite m_angerLightTex = null!;

    public void PlayOnce() => StartRoutine(Flash());

    IEnumerator Flash()
    {
        m_angerLightTex.Picture = "LightShining";
        yield return Wait.Seconds(0.3f);
        m_angerLightTex.Picture = "LightGray";
    }
}
