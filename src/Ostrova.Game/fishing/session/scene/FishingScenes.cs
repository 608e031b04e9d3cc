/*
 * Builds a whole fishing scene in code under the root node that a scene method receives. Each
 * scene method picks a place name and a camera approach and passes them to Build, which makes the
 * scenery, the camera, the line, the controllers and at last the core. FSMManager is the shared
 * record: each step stores its controller there, and later steps read it back. The order of the
 * steps in Build therefore matters.
 */
namespace Ostrova.Game;

/// <summary>The fishing scenes, which differ only in their scenery and in the boss that lives there.</summary>
public static class FishingScenes
{
    /// <summary>
    /// The shifts bind before the bar, so this is every layer but UI and Light. The camera from
    /// CameraSubst draws Light instead.
    /// </summary>
    public const int MainLayers = ~(1 << Layers.UI | 1 << Layers.Light);

    /// <summary>Where the camera starts its flight onto the deck.</summary>
    static readonly (Vector3 Place, Vector3 Angles) HighApproach = (new(0, 5.2f, -2.2f), new(20, 0, 0));
    static readonly (Vector3 Place, Vector3 Angles) LowApproach = (new(0, 2.6f, -2.2f), new(2, 0, 0));

    /// <summary>
    /// The root's own name is the key to the scenery, so the suffix of an instantiated copy must
    /// go: "Map_0001_01(Clone)" builds "Map_0001_01".
    /// </summary>
    [Scene("Map_0001_01", index: 3)]
    [Scene("Map_0001_02", index: 4)]
    [Scene("Map_0001_03", index: 5)]
    [Scene("Map_0002_01", index: 6)]
    [Scene("Map_0002_02", index: 7)]
    [Scene("Map_0002_03", index: 8)]
    [Scene("Map_0003_01", index: 9)]
    [Scene("Map_0003_02", index: 10)]
    [Scene("Map_0003_03", index: 11)]
    static void Place(Node root) =>
        Build(root, root.Name.Replace("(Clone)", ""), Scenery.IsFightingStyle ? LowApproach : HighApproach);

    /// <summary>
    /// The root is not named after its scenery here, so the place is given outright, and the
    /// approach is low whatever the fighting style.
    /// </summary>
    [Scene("ActHero_01")]
    static void SeaDragon(Node root) => Build(root, "Map_0103_02", LowApproach);

    [Scene("ActHero_02")]
    static void MechaCrab(Node root)
    {
        Build(root, "Map_0103_03", LowApproach);
        var statue = Resources.Load<Template>("ActFishModle/JiJuXie")!.Build("JiJuXie", root);
        // The model serves as a statue only, so its state component is switched off as soon as it
        // is built.
        statue.Get<ActFishState>()!.Enabled = false;
    }

    [Scene("WorldBoss_01")]
    static void WorldBoss(Node root)
    {
        Build(root, "Map_0104_01", LowApproach);
        // The boss joins after Build has returned, so no step inside Build can count on finding
        // it.
        Resources.Load<Template>("ActFishModle/Kun")!.Build("Kun", root).Tag = InGameCoreCtrlV2.WorldBossTag;
    }

    /// <summary>
    /// The camera needs the stage and the scenery's sun, the line sits on the camera's node, and
    /// the attributes need the session. BuildCore reads the stage, the camera and the session from
    /// the manager, and would find null there if it ran before them.
    /// </summary>
    static void Build(Node root, string place, (Vector3 Place, Vector3 Angles) approach)
    {
        root.Attach(new SceneType { m_sceneName = "InGame" });
        var manager = root.Add<FSMManager>();
        var stage = manager.sceneRoot = new Node("Main", root);
        var scenery = Scenery.Build(stage, place);
        manager.gameCameraCtrl = BuildCamera(stage, scenery, approach);
        manager.gameLineCtrl = BuildLine(manager.gameCameraCtrl.Node);
        manager.gameMainCtrl = OnOwnNode<GameMainCtrl>(root);
        manager.gameFishCtrl = OnOwnNode<GameFishCtrl>(root);
        manager.gameActHeroFishCtrl = OnOwnNode<GameActHeroFishCtrl>(root);
        manager.gameFishStateCtrl = OnOwnNode<GameFishStateCtrl>(root);
        AddFightAttributes(new Node("Attributes", root), manager.gameMainCtrl);
        manager.ingameCoreCtrl = BuildCore(manager, scenery);
    }

    static void AddFightAttributes(Node node, GameMainCtrl session)
    {
        node.Add<NewPersonData>();
        node.Add<NewFishData>();
        node.Add<NewNatureBuff>();
        node.Add<NewEnvironMonitor>();
        // The field is set only once Add has returned, so code that runs during Add cannot use it.
        // Where Attach takes an initialiser, the fields are filled beforehand.
        node.Add<BuffMonitor>().gameMainCtrl = session;
    }

    static GameCameraCtrl BuildCamera(Node stage, Scenery scenery, (Vector3 Place, Vector3 Angles) approach)
    {
        var eye = new Node("Main Camera", stage)
        {
            Tag = Camera.MainTag,
            LocalPosition = approach.Place,
            LocalEuler = approach.Angles,
        };
        var main = eye.Attach(new Camera { LayerMask = MainLayers });
        // The second camera draws the hanging fish, which so stays sharp when the first one blurs.
        var second = CameraSubst.Create(stage, main, 1 << Layers.Light);
        second.Node.Add<HangingLine>();
        return eye.Attach(
            new GameCameraCtrl
            {
                tmThis = eye,
                MainCamera = main,
                m_camera = main,
                SubCamera = second.Node.Get<Camera>()!,
                imageEffectBlurBox = eye.Attach(new ImageEff_BoxBlur { Enabled = false }),
                m_LightSourceCtr = scenery.Sun,
            }
        );
    }

    /// <summary>
    /// The line shares the camera's node, and the celebrations become children of that node before
    /// the controller is attached.
    /// </summary>
    static GameLineCtrl BuildLine(Node eye) =>
        eye.Attach(
            new GameLineCtrl
            {
                m_SuccessTXArr = Celebrations.ByRarity(),
                M_caidai = Celebrations.Ribbons(eye),
                m_flicker = Celebrations.LowLight(eye),
                m_flicker2 = Celebrations.HighLight(eye),
                m_facula = Celebrations.LightSpot(eye),
            }
        );

    // The core comes last: its created hook loads the rig, which needs every other controller.
    static InGameCoreCtrlV2 BuildCore(FSMManager manager, Scenery scenery)
    {
        var stage = manager.sceneRoot;
        var rig = new Node("InGame", stage);
        // The constructor hangs the node under the rig, so it stays in the scene though no
        // variable keeps it.
        _ = new Node("RodHolder", rig);
        var particles = Resources.Instantiate(ParticleEffManagerS.TemplatePath, stage);
        var references = stage.Attach(
            new SceneObject
            {
                m_tmWaterSurface = scenery.Water.Node,
                m_tmWaterShadow = scenery.Horizon,
                m_tmBoatParent = scenery.Boat,
                m_tmCameraMain = manager.gameCameraCtrl.Node,
                m_tmCameraSub = manager.gameCameraCtrl.SubCamera.Node,
                m_tmEffectCtrl = particles,
                gameMainCtrl = manager.gameMainCtrl,
                inGameParent = rig,
            }
        );
        // The core and SceneObject both refer to the same water, boat and rig, so a change to one
        // of these must reach both. The cut-scenes are later loaded under AnimScene and looked for
        // there.
        return manager.Node.Attach(
            new InGameCoreCtrlV2
            {
                m_TwinkleObject = OnOwnNode<TwinkleObject>(stage),
                gameCtrlCamera = manager.gameCameraCtrl,
                m_ParticleCtrl = particles.Get<ParticleEffManagerS>()!,
                m_SceneObject = references,
                oceanCtrl = scenery.Ocean,
                waterCtrl = scenery.Water,
                m_tmWaterSurface = scenery.Water.Node,
                m_tmParentForInGame = rig,
                m_tmBoatInGame = scenery.Boat,
                AnimScene = new Node("AnimScene", stage),
            }
        );
    }

    /// <summary>
    /// The node takes the name of the type, so renaming a controller class also renames its node.
    /// </summary>
    static T OnOwnNode<T>(Node parent)
        where T : Component, new() => new Node(typeof(T).Name, parent).Add<T>();
}
