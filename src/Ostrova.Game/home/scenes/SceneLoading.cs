/*
 * Bridges two scenes by showing a tip and a fish while the next one loads. OnCreated fills the
 * screen; OnStarted clears the object pool, lifts the camera over the interface and branches on
 * GlobeBundle.ETargetScene, which must therefore be set before this scene starts. On the way home,
 * queued exit actions run first and hold back the new scene's activation until they are done.
 */
namespace Ostrova.Game;

/// <summary>The scene between scenes: it shows a tip and a fish, and loads the target that the last scene named.</summary>
public sealed partial class SceneLoading : Component
{
    const int FirstPlaceSceneIndex = 3;
    const string FishModels = "shark/";
    const int TipCount = 22;
    const int EnglishTip = 15;
    const float FullSizeFish = 2.5f;
    const int OverInterface = 20;
    const int UnderInterface = -1;
    const float FadeInSeconds = 1;

    public static SceneLoading? instance;

    Label lblHint = null!;
    Label lblDescribe = null!;
    IconItem fishIconItem = null!;
    Sprite m_TexBg = null!;
    Camera m_camera = null!;
    int actionDefault;
    SceneLoad? async3;
    SceneLoad? async2;
    SceneLoad? async;

    static List<Action> ExitActions => UISceneManager.Instance.listActionDefault;
    static Camera InterfaceCamera => PreStart.Instance.UI_camera;

    protected override void OnCreated()
    {
        instance = this;
        ShowFish();
        ShowTip();
    }

    protected override void OnStarted()
    {
        SceneObjectPool.instance.ClearAll();
        m_camera.Depth = OverInterface;
        // Counted once: GoHome uses it to decide whether activation waits, and RunExitActions runs
        // no action queued after this point.
        actionDefault = ExitActions.Count;
        switch (GlobeBundle.ETargetScene)
        {
            case ESceneType.UIMain:
                GoHome();
                break;
            case ESceneType.Aquarium:
                InterfaceCamera.Enabled = false;
                async = Scenes.Load(nameof(ESceneType.Aquarium));
                break;
            case ESceneType.Fishing or ESceneType.WorldBoss or ESceneType.ActHero:
                GoFishing();
                break;
        }
    }

    static string TipKey(int number) => $"_TipLoading_{number:00}";

    void ShowFish()
    {
        var fishes = MapSInfo.CurPlace.m_fishes;
        if (fishes.Count == 0)
            return;
        var fish = fishes[Rng.Range(0, fishes.Count)];
        if (KaUtil.IsSpecialFish(fish.m_iTypeGroup))
            fish = fishes[0];
        fishIconItem.spriteName = fish.m_strFishID;
        // The size is relative to FullSizeFish, so a loading size of 5 gives a scale of 2 and 1.25
        // gives 0.5.
        fishIconItem.Node.LocalScale = new(fish.m_fishData!.m_fLoadingFishSize / FullSizeFish);
    }

    void ShowTip()
    {
        lblHint.Text = $"{LocalizationFishS.Get("_Tips")}:";
        // The upper bound is exclusive, hence the + 1: numbers run from 1 to 22, and 7 becomes
        // "_TipLoading_07".
        string key = TipKey(Rng.Range(1, TipCount + 1));
        // English shows tip 15 whatever was drawn. In other languages a key without a text leaves
        // the label as Build made it.
        if (LangS.eLan == Language.Lan_English)
            lblDescribe.Text = LocalizationFishS.Get(TipKey(EnglishTip));
        else if (LocalizationFishS.IsExists(key))
            lblDescribe.Text = $" {LocalizationFishS.Get(key)}";
    }

    void GoHome()
    {
        // The flag must be read before it is set below, as it decides whether the interface is
        // hidden or drawn over this screen.
        if (PreStart.FirstInGame)
            InterfaceCamera.Enabled = false;
        else
            m_camera.Depth = UnderInterface;
        PreStart.FirstInGame = true;

        async3 = Scenes.Load(nameof(ESceneType.UIMain));
        async3.AllowActivation = actionDefault == 0;
        if (actionDefault > 0)
            StartRoutine(RunExitActions(async3));
        else
            SingleView<UI_House>.Instance.In();
    }

    IEnumerator RunExitActions(SceneLoad home)
    {
        // ToList takes a copy, so an action may change the queue while the loop runs, and OfType
        // drops null entries. One action runs per frame, which keeps the screen alive between
        // them.
        foreach (var action in ExitActions.Take(actionDefault).OfType<Action>().ToList())
        {
            Log.Guard(action, "leaving a scene");
            yield return null;
        }
        home.AllowActivation = true;
        ExitActions.Clear();
        KaUtil.UICamerMask(ka_UICamerMaskMode.black, FadeInSeconds, isShow: false);
    }

    void GoFishing()
    {
        Resources.Unload(FishModels);
        InterfaceCamera.Enabled = false;
        InterfaceCamera.Node.GetOrAdd<ColorAdjustEffect>().brightness = 0;
        // Fishing places load by build index, counted from FirstPlaceSceneIndex: a selected index
        // of 2 loads scene 5. World bosses and hero events load by name.
        async2 =
            GlobeBundle.ETargetScene == ESceneType.Fishing
                ? Scenes.Load(FirstPlaceSceneIndex + ScenePlace.SelectedIndex)
                : Scenes.Load(ScenePlace.SceneName);
        if (Race.Type != RaceType.Null)
            Scenes.Load("Race", additive: true);
        if (Tut_Switch.sm_bFirstInGame || Tut_Switch.sm_bNovice)
            View_GameStartLoading.Instance.OrNull()?.Node.Destroy();
    }
}
