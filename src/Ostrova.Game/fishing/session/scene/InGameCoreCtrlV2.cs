using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>The heart of a fishing scene: it sets the scene up, loads the rig and spawns the fish that bites.</summary>
public partial class InGameCoreCtrlV2 : Component
{
    const int CutSceneSlots = 5;
    const int LastOrdinaryStage = 100;
    const float LowDeckDrop = 1.78f;
    const int SeaFrames = 48;
    const int LakeFrames = 41;
    const int WaterFramesPerSecond = 30;
    const float WaterFrameSize = 1080;

    static readonly Color WaterTint = Color.Hex(0xDCDCFF);

    public TwinkleObject m_TwinkleObject = null!;
    public GameCameraCtrl gameCtrlCamera = null!;
    public ParticleEffManagerS m_ParticleCtrl = null!;
    public SceneObject m_SceneObject = null!;
    public MeshRenderer oceanCtrl = null!;
    public WaterAWaterS waterCtrl = null!;
    public Node m_tmWaterSurface = null!;

    /// <summary>The parent of the rig; its first child holds the rod.</summary>
    public Node m_tmParentForInGame = null!;

    public Node m_tmBoatInGame = null!;

    /// <summary>The parent of the cut-scenes, which enter themselves in <see cref="animSceneList"/>.</summary>
    public Node AnimScene = null!;

    public IAnimPlay?[] animSceneList = new IAnimPlay?[CutSceneSlots];

    /// <summary>The model of the fish that has bitten.</summary>
    public Node? m_goFish;

    /// <summary>Whether queued popups may show.</summary>
    public bool QuestTryShow;

    /// <summary>True once the entry has finished.</summary>
    public bool m_bLoadingEnd;

    /// <summary>The tackle changed while the rig was in use, and the rig is reloaded when it is next at rest.</summary>
    public bool IsRigChangeDue;

    bool m_bLoadMap;

    public static InGameCoreCtrlV2 Instance => Ctrl.Core;

    /// <summary>Set on the way to the aquarium, so that the way back skips the fly-in.</summary>
    public static bool m_AquaOut_AnimClose { get; set; }

    public void LoadTut() => KaUtil.TutSuccessToCtrl();

    public void _LoadWater()
    {
        if (ScenePlace.LastEnterStageIdx > LastOrdinaryStage || m_bLoadMap)
            return;
        if (KaUtil.IsShowFightingStyle())
        {
            m_tmWaterSurface.Active = false;
            return;
        }
        m_bLoadMap = true;
        waterCtrl.Enabled = false;
        waterCtrl.m_clrAdd = WaterTint;
        waterCtrl.m_iTexNum = KaUtil.GetWaterIndex(ScenePlace.LastEnterStageIdx) == 1 ? SeaFrames : LakeFrames;
        (waterCtrl.m_iAniFramePerSec, waterCtrl.m_iTotRowNum, waterCtrl.m_iTotColumnNum) = (WaterFramesPerSecond, 1, 1);
        (waterCtrl.m_fTotTexSize, waterCtrl.m_fUnitTexSize, waterCtrl.m_fPadding) = (WaterFrameSize, WaterFrameSize, 0);
        waterCtrl.Enabled = true;
    }

    public void _LoadOcean()
    {
        if (!Ctrl.IsBossFight)
            oceanCtrl.Node.Active = KaUtil.IsShowFightingStyle();
    }

    public void _LoadBoat()
    {
        if (!Ctrl.IsBossFight && KaUtil.IsShowFightingStyle())
            m_tmBoatInGame.LocalPosition -= Vector3.UnitY * LowDeckDrop;
    }

    public void LoadEffect() => m_TwinkleObject.Init();

    public void LoadingEtc()
    {
        ChangeSoundVolume();
        HandBookSInfo.Instance.SetCurrMapFishLengthInfo();
    }

    public void ReadyCtrl() => GameMainCtrl.Active.ChangeRule(GameReady_R);

    protected override void OnCreated()
    {
        Atmosphere.Current.FogDensity = 0;
        EquipUtilInfo.SetEquipInfo();
        PreStart.Instance.UI_camera.Enabled = true;
        LoadTut();
        _LoadWater();
        _LoadOcean();
        _LoadBoat();
        LoadEffect();
        LoadRod();
        LoadReel();
        LoadLure();
        LoadLine();
        LoadFish();
        LoadSound();
        LoadingEtc();
        PrepareParticles();
    }

    protected override void OnStarted()
    {
        StartRoutine(LoadAnimScene());
        View_GameStartLoading.Instance.OrNull()?.Node.Destroy();
    }
}
