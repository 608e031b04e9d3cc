/*
 * Build loads the clips by name into the fields, and OnCreated passes them on: the home music and
 * interface sounds to VoiceCtrl_UIS, the rest to GlobeBundle, where VoiceCtrl_EtcS picks them up.
 * VoiceCtrl_UIS must therefore exist before this component is created, and a fishing or aquarium
 * scene needs it to have run before its own sounds are built.
 */
namespace Ostrova.Game;

/// <summary>Carries every clip of the game, and hands them to the sound players when it is created.</summary>
public sealed class AduioPool : Component
{
    public const string TemplatePath = "voicePool";

    public Sound? ACSoundMain;
    public Sound? ACSoundMain2;
    public List<Sound> ArrACSoundUI = [];
    public List<Sound> ArrACSoundFight = [];
    public List<Sound> ArrACSoundBgSea = [];
    public Sound? BackGround_Boss;
    public Sound? ACSoundFish;
    public Sound? ACSoundFishActHero;
    public Sound? ACSoundAquaEnv;
    public Sound? ACSoindAquaEnvOth;
    public List<Sound> ArrAquaEffectSound = [];

    protected override void OnCreated()
    {
        // Only one of the two home tracks is added, because VoiceCtrl_UIS plays the first clip in
        // its list.
        VoiceCtrl_UIS.Instance.AddListAudio(KaUtil.IsShowChristmas() ? ACSoundMain : ACSoundMain2);
        VoiceCtrl_UIS.Instance._arrUIAudioClip = [.. ArrACSoundUI];
        GlobeBundle.ArrACSoundFight = ArrACSoundFight;
        GlobeBundle.ArrACSoundBgSea = ArrACSoundBgSea;
        GlobeBundle.ACSoundFish = ACSoundFish;
        GlobeBundle.ACSoundFishActHero = ACSoundFishActHero;
        GlobeBundle.ACSoundAquaEnv = ACSoundAquaEnv;
        GlobeBundle.ACSoindAquaEnvOth = ACSoindAquaEnvOth;
        GlobeBundle.ArrAquaEffectSound = ArrAquaEffectSound;
        GlobeBundle.BackGround_Boss = BackGround_Boss;
    }

    /// <summary>
    /// A clip that fails to load stays in the list as null, so that the clips after it keep their
    /// index.
    /// </summary>
    static List<Sound> LoadAll(string[] names) => [.. names.Select(name => SoundNames.Load(name)!)];

    [Template(TemplatePath)]
    void Build(Node root)
    {
        ACSoundMain = SoundNames.Load("background_main_winter");
        ACSoundMain2 = SoundNames.Load("background_main");
        ArrACSoundUI = LoadAll(SoundNames.Interface);
        ArrACSoundFight = LoadAll(SoundNames.Fishing);
        ArrACSoundBgSea = LoadAll(SoundNames.Ambience);
        BackGround_Boss = SoundNames.Load("background_boss");
        ACSoundFish = SoundNames.Load("background_fish");
        ACSoundFishActHero = SoundNames.Load("background_acthero");
        ACSoundAquaEnv = SoundNames.Load("background_aqua");
        ACSoindAquaEnvOth = SoundNames.Load("background_aqua_2");
        ArrAquaEffectSound = LoadAll(SoundNames.Aquarium);
    }
}
