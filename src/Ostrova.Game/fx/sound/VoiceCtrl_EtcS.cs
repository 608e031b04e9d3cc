/*
 * Builds one sound source per channel under a holder node and plays clips on them by kind or
 * effect. Init must come first: it creates the sources for one kind of scene, takes the clips from
 * GlobeBundle and then applies the volume settings. Until then the sources are null or missing,
 * and the play and stop methods do nothing but, for fight music, write a log line. Fishing has a
 * source for each effect, while the aquarium plays its effects through a single one.
 */
namespace Ostrova.Game;

/// <summary>The sounds of one visit to a fishing scene or the aquarium: ambience, fight music, a channel for each effect.</summary>
public sealed partial class VoiceCtrl_EtcS : Component
{
    const int PlacesPerPage = 3;
    const string MissingFightMusic = "缺少对应的组件或没有对应音效";

    /// <summary>
    /// The index into the ambience clips for each place, three places to a map page.
    /// </summary>
    static readonly int[] AmbienceOfPlace = [4, 2, 2, 4, 4, 5, 5, 2, 2];

    public Action<SoundSource>? ActInitAfter_OnceEnv;
    public Action<SoundSource>? ActInitAfter_OtherEnv;
    public SoundSource? BG_Ingame;
    public SoundSource? BG;

    readonly List<SoundSource> allspec_Au = [];
    SoundSource? Ingame_Audio;
    SoundSource? BG_Aqua;
    SoundSource? Bg_AquaOther;
    SoundSource? Aqua_Audio;
    Sound[] BG_INGAME_Clip = [];
    Sound[] INGAME_Cips = [];
    Sound[] Aqua_clips = [];
    Sound? BG_Clip;

    /// <summary>The player that was created last.</summary>
    public static VoiceCtrl_EtcS Instance { get; private set; } = null!;

    /// <summary>
    /// The sources are built before the volumes are set, since the volume methods skip sources that
    /// do not exist yet.
    /// </summary>
    public void Init(ka_SCENE_PROC scene, Node holder)
    {
        if (scene == ka_SCENE_PROC.InGame)
            BuildFishingSources(holder);
        else if (scene == ka_SCENE_PROC.Aquarium)
            BuildAquariumSources(holder);
        AdjustBGMState(scene);
        AdjustSFXState(scene);
    }

    public void PlayEnvirSound(Sound_Type kind)
    {
        var source = Ambience(kind);
        if (source == null)
            return;
        if (kind == Sound_Type.Ingame_Enviro)
        {
            // The third place (2) on the second page (1) is 2 + 1 * 3 = 5, whose table entry 5 is
            // "BGMayaLake". A place outside the table gets 0, the first clip.
            var place = ScenePlace.nSelLocIndex + ScenePlace.nSelMapPage * PlacesPerPage;
            source.Sound = BG_INGAME_Clip.ElementAtOrDefault(AmbienceOfPlace.ElementAtOrDefault(place));
        }
        else
            source.Node.Restart();
        if (!source.IsPlaying)
            source.Play();
    }

    public void StopEnvirSound(Sound_Type kind) => Ambience(kind).OrNull()?.Stop();

    public void PlayFightingSound()
    {
        if (!SoundSettings.MusicIsOn)
            return;
        if (BG == null || BG_Clip is null)
        {
            ka_Debugger.Log(MissingFightMusic);
            return;
        }
        // The clip is set only if the source has none, so one assigned from outside stays.
        BG.Sound ??= BG_Clip;
        BG.Play();
    }

    public void StopFightingSound() => FightMusic().OrNull()?.Stop();

    public void PauseFightingSound() => FightMusic().OrNull()?.Pause();

    /// <summary>A volume of exactly 1 leaves the channel at the level that it has.</summary>
    public void PlayEffectSound(INGAME_EFFECT_SOUND effect, float volume, bool restart)
    {
        // The effect's number finds both source and clip, and a number outside either list gives
        // null and no sound.
        var (source, clip) = (allspec_Au.ElementAtOrDefault((int)effect), INGAME_Cips.ElementAtOrDefault((int)effect));
        if (!SoundSettings.EffectsAreOn || source == null || clip is null)
            return;
        // The level stays on the channel: after a call with 0.3, a call with 1 still plays at 0.3
        // until the volume is set anew.
        if (volume != 1)
            source.Volume = volume;
        source.Sound = clip;
        if (restart || !source.IsPlaying)
            source.Play();
    }

    public void StopEffectSound(INGAME_EFFECT_SOUND effect) =>
        allspec_Au.ElementAtOrDefault((int)effect).OrNull()?.Stop();

    /// <summary>
    /// The effect switch is not read here; it acts through the volume that AdjustSFXState sets.
    /// </summary>
    public void PlayAQUAEffectSound(ka_AQUA_EFFECT_SOUND effect) =>
        Aqua_Audio.OrNull()?.PlayOneShot(Aqua_clips.ElementAtOrDefault((int)effect));

    protected override void OnCreated() => Instance = this;

    static SoundSource AddSource(Node holder, string name, bool loop) =>
        new Node(name, holder).Attach(new SoundSource { Loop = loop });

    static SoundSource AddAquariumLoop(Node holder, string name, Sound? clip, ref Action<SoundSource>? onceBuilt)
    {
        var source = AddSource(holder, name, loop: true);
        (source.Sound, source.PlayOnEnable) = (clip, true);
        // The callback gets the source with its clip already set, and is then cleared so that it
        // runs once. It has to be assigned before Init.
        onceBuilt?.Invoke(source);
        onceBuilt = null;
        return source;
    }

    void BuildFishingSources(Node holder)
    {
        BG_Ingame = AddSource(holder, "Ingame_Env", loop: true);
        Ingame_Audio = AddSource(holder, "Ingame_Effetc", loop: false);
        // Sources are added in the order of the enumeration so that an effect's value is its
        // index. This relies on an empty list: after a second build the lookups would still find
        // the first set.
        for (INGAME_EFFECT_SOUND effect = 0; effect < INGAME_EFFECT_SOUND.EFFECT_SOUND_MAX; effect++)
        {
            var loop = effect is INGAME_EFFECT_SOUND.Reeling or INGAME_EFFECT_SOUND.PowerMax;
            allspec_Au.Add(AddSource(holder, $"spec_effect{(int)effect}", loop));
        }
        BG = AddSource(holder, "BG_Fish", loop: true);

        BG_INGAME_Clip = [.. GlobeBundle.ArrACSoundBgSea];
        INGAME_Cips = [.. GlobeBundle.ArrACSoundFight];
        // The choice is made once, here, so a later change of isActHero does not alter the clip.
        BG_Clip = ka_ActHeroFishing.isActHero ? GlobeBundle.ACSoundFishActHero : GlobeBundle.ACSoundFish;
    }

    void BuildAquariumSources(Node holder)
    {
        BG_Aqua = AddAquariumLoop(holder, "Qua_Env", GlobeBundle.ACSoundAquaEnv, ref ActInitAfter_OnceEnv);
        Bg_AquaOther = AddAquariumLoop(
            holder,
            "Qua_EnvOther",
            GlobeBundle.ACSoindAquaEnvOth,
            ref ActInitAfter_OtherEnv
        );
        Aqua_Audio = AddSource(holder, "Qua_Effetc", loop: false);
        Aqua_clips = [.. GlobeBundle.ArrAquaEffectSound];
    }

    SoundSource? Ambience(Sound_Type kind) =>
        kind switch
        {
            Sound_Type.Ingame_Enviro => BG_Ingame,
            Sound_Type.Aqua_Enviro => BG_Aqua,
            Sound_Type.Aqua_EnvirOther => Bg_AquaOther,
            _ => null,
        };

    /// <summary>
    /// Fight music has one source for bosses and small fish alike; m_bBoss only picks the log text
    /// when it is missing.
    /// </summary>
    SoundSource? FightMusic()
    {
        if (BG == null)
            ka_Debugger.Log(TargetFishing.m_bBoss ? "Boss声音组件不存在" : "小鱼声音组件不存在");
        return BG;
    }
}
