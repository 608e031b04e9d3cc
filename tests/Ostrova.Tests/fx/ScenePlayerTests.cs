/*
 * Checks which voices the sound controller of the fishing scene starts, and at what volume. The
 * constructor loads the sounds into GlobeBundle, creates default user settings and listens to
 * Audio.VoiceStarted, so every voice ends up in the heard list. Each test makes a player with
 * FishingScenePlayer, asks it for sounds and examines that list.
 */
namespace Ostrova.Tests;

public class ScenePlayerTests : UiTest
{
    readonly List<Voice> heard = [];

    public ScenePlayerTests()
    {
        GlobeBundle.ArrACSoundFight = [.. SoundNames.Fishing.Select(name => SoundNames.Load(name)!)];
        GlobeBundle.ArrACSoundBgSea = [.. SoundNames.Ambience.Select(name => SoundNames.Load(name)!)];
        GlobeBundle.ACSoundFish = SoundNames.Load("background_fish");
        ka_UserInfo.SetData = new();
        Audio.VoiceStarted += heard.Add;
    }

    public override void Dispose()
    {
        // This removes the handler added in the constructor, since delegates to the same method of
        // the same list are equal. Left in place, it would keep collecting voices from later
        // tests.
        Audio.VoiceStarted -= heard.Add;
        ka_UserInfo.SetData = null!;
        (ScenePlace.nSelLocIndex, ScenePlace.nSelMapPage) = (0, 0);
        base.Dispose();
    }

    /// <summary>
    /// The second request neither starts another voice nor changes the volume of 0.65, but its
    /// level of 1 is remembered and used once AdjustVolumeSFX runs. With restart the old voice ends
    /// and a new one begins.
    /// </summary>
    [Fact]
    public void AnEffectKeepsTheLevelLastGivenUntilTheSliderIsAppliedAndALoopIsNotStartedTwice()
    {
        var player = FishingScenePlayer();
        player.PlayEffectSound(INGAME_EFFECT_SOUND.Reeling, 0.65f, restart: false);
        player.PlayEffectSound(INGAME_EFFECT_SOUND.Reeling, 1, restart: false);
        var reeling = Assert.Single(heard);
        Assert.Equal((true, 0.65f), (reeling.Loops, reeling.Volume));

        player.AdjustVolumeSFX(ka_SCENE_PROC.InGame);
        Assert.Equal(1, reeling.Volume);

        player.PlayEffectSound(INGAME_EFFECT_SOUND.Reeling, 1, restart: true);
        Assert.Equal(2, heard.Count);
        Assert.True(reeling.IsOver);
    }

    /// <summary>
    /// On map page 1 the location matters: 1 and 2 have different waters.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "BGFuhuoSea")]
    [InlineData(1, 1, "BGFuhuoSea")]
    [InlineData(2, 1, "BGMayaLake")]
    [InlineData(1, 2, "BGHuangRiver")]
    [InlineData(0, 3, "BGSea")]
    public void EachPlaceHasItsAmbience(int location, int page, string ambience)
    {
        (ScenePlace.nSelLocIndex, ScenePlace.nSelMapPage) = (location, page);
        FishingScenePlayer().PlayEnvirSound(Sound_Type.Ingame_Enviro);
        Assert.Equal(ambience, Assert.Single(heard).Sound.Name);
    }

    /// <summary>
    /// Three requests give one voice, at volume 0. The ambience is started although it cannot be
    /// heard, while the fight music and the type Max start nothing.
    /// </summary>
    [Fact]
    public void WithTheMusicOffTheFightIsSilentAndTheWaterPlaysUnheard()
    {
        ka_UserInfo.SetData.m_bBgMusic = false;
        var player = FishingScenePlayer();
        player.PlayFightingSound();
        player.PlayEnvirSound(Sound_Type.Ingame_Enviro);
        player.PlayEnvirSound(Sound_Type.Max);
        Assert.Equal(0, Assert.Single(heard).Volume);
    }

    /// <summary>
    /// Init must come before any sound is asked for; it ties the controller to the fishing scene
    /// and to its own node.
    /// </summary>
    static VoiceCtrl_EtcS FishingScenePlayer()
    {
        var player = new Node("SoundForInGame").Add<VoiceCtrl_EtcS>();
        player.Init(ka_SCENE_PROC.InGame, player.Node);
        return player;
    }
}
