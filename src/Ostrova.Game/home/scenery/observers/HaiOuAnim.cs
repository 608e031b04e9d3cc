/*
 * Plays two sounds on creation and destroys its node three seconds later; until then, a change of
 * day swaps the material's picture.
 */
namespace Ostrova.Game;

/// <summary>The gulls that fly off, crying, when the player arrives.</summary>
public class HaiOuAnim : Component, IObserver
{
    const float Lifetime = 3;

    public Material m_Material = null!;
    public Texture[] m_Texture2Ds = [];

    public void Behavior(DayState state)
    {
        if (Scenery.IsShown)
            m_Material.MainTexture = m_Texture2Ds[(int)state];
    }

    protected override void OnCreated()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.Seagull);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.Wing);
        Node.Destroy(Lifetime);
    }
}
