namespace Ostrova.Game;

/// <summary>Sounds for the events of a clip.</summary>
public sealed class WorldUpSound : Component
{
    public ka_UI_SOUND Pi = ka_UI_SOUND.RandomAttr;

    public void PiPiPi() => VoiceCtrl_UIS.Play(Pi);

    public void Boom() => VoiceCtrl_UIS.Play(ka_UI_SOUND.Record);
}
