/*
 * Shows up to six swimming fish in a scene of its own. Build sets up the fog, the light, the
 * camera and this component; OnStarted then hides the view scene, makes the home button and starts
 * one load routine per species. Each routine hands its model to Show together with the place meant
 * for it, so the order in which loads end does not matter. OnDestroyed destroys the kept models
 * and brings the view scene back, so the interface returns however the scene is left.
 */
namespace Ostrova.Game;

/// <summary>
/// The fish animation scene: a row of species models, each swimming its own clip in open water, to look at how they
/// move. The interface is put away while it lasts; its button goes home through the loading screen.
/// </summary>
public sealed class TestFishAnimate : Component
{
    public const string SceneName = "TestFishAnimate";
    const int Shown = 6;
    const float Spacing = 2.2f;
    static readonly Color Water = Color.Hex(0x0E4F7E);

    readonly List<Node> fish = [];

    [SetLater]
    Node home = null!;

    [Scene(SceneName)]
    static void Build(Node root)
    {
        root.Attach(
            new Atmosphere
            {
                Ambient = new(0.45f, 0.58f, 0.7f),
                FogColor = Water,
                FogDensity = 0.02f,
            }
        );
        new Node("Sun", root) { LocalEuler = new(55, 30, 0) }.Attach(new Light { Intensity = 0.9f });
        var camera = new Node("Main Camera", root) { Tag = Camera.MainTag, Position = new(0, 0, -12) };
        camera.Attach(
            new Camera
            {
                Backdrop = CameraBackdrop.Color,
                Background = Water,
                FieldOfView = 40,
            }
        );
        root.Add<TestFishAnimate>();
    }

    protected override void OnStarted()
    {
        UISceneManager.Instance.tmViewScene.Active = false;
        home = new Node("Home", Node);
        Kit.Window(
            home,
            Behind.None,
            Kit.Button(Tone.Secondary, "_Dev_FishAnim_Home", out OnclickEnhance back, 220, 64)
                .At(0, -Screen.Height / 2 + 90)
        );
        back.onClick = _ => GoHome();
        // Entries that are not fish are dropped before the six are taken, so they use up no
        // places; with fewer than six fish the row is just shorter.
        var species = ka_GameData.ListFish.Where(f => ka_GameData.IsFish(f.m_strID)).Take(Shown).ToList();
        for (int i = 0; i < species.Count; i++)
        {
            // A copy for each turn: the lambda would otherwise share the one loop variable, which
            // has moved on by the time a model arrives.
            int place = i;
            StartRoutine(
                CreateFishing.Instance.LoadFish(species[i].m_strID, FishShaderMode.normal, model => Show(model, place))
            );
        }
    }

    void Show(Node? model, int place)
    {
        // A load that gives no model leaves its place empty, and the others stay where they are.
        if (model == null)
            return;
        fish.Add(model);
        model.SetParent(Node, keepWorld: false);
        // Two columns and up to three rows: place 0 lands at x -1.1, y 2.64, and place 3, in row 1
        // and column 1, at x 1.1, y 0.
        int row = place / 2;
        int column = place % 2;
        model.Position = new((column - 0.5f) * Spacing, (1 - row) * Spacing * 1.2f, 0);
        model.LocalEuler = new(0, 90, 0);
        // A model without a clip player or a swim clip is still shown, but nothing is played on
        // it.
        if (
            model.GetInChildren<ClipPlayer>(includeInactive: true) is { } clips
            && clips[ka_FishAni.SwimClip] is { } swim
        )
        {
            swim.Wrap = WrapMode.Loop;
            clips.Play(ka_FishAni.SwimClip);
        }
    }

    void GoHome()
    {
        GlobeBundle.ETargetScene = ESceneType.UIMain;
        Scenes.Load(GlobeBundle.LOADING);
    }

    protected override void OnDestroyed()
    {
        if (UISceneManager.Instance != null)
            UISceneManager.Instance.tmViewScene.Active = true;
        foreach (var model in fish)
        {
            if (model != null)
                model.Destroy();
        }
    }
}
