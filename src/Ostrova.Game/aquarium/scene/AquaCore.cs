namespace Ostrova.Game;

/// <summary>
/// The aquarium scene's controller. It shows one tank at a time: it lets the tank's fish go, puts on the new tank's
/// light and scenery, and loads one swimming fish for each kept fish, one after the other. It turns taps into pokes that
/// scare fish and drags into strokes that collect activity coins.
/// </summary>
public sealed partial class AquaCore : Component
{
    public const float Min_Move_Speed = 0.4f;
    public const float Max_Move_Speed = 0.7f;
    public const float Deflt_Move_Speed = 0.55f;
    public const float Max_Velocity = 4.0f;
    public const float Esc_Velocity_Ratio = 2.5f;
    public const float Min_Velocity_Small = 0.8f;
    public const float Min_Velocity_Normal = 1.0f;
    public const float Min_Velocity_Big = 1.3f;
    public const float Max_Small_Length = 0.15f;
    public const float Max_Normal_Length = 1.0f;

    public const string BackgroundPath = "AquaBackgroundCamera/GUIBk";
    const string DefaultTank = "Aqua_01_01";

    static AquaCore instance = null!;

    public bool IsOpenActivity;
    public bool IsRewardActivityCoin;
    public ActivityItemData AquaActivityData = new();
    public VoiceCtrl_EtcS? m_SoundObject;
    public bool isLoading;
    public Vector3 m_vCamPos;
    public List<Node> m_listMyFishObj = [];
    public List<AquaFObject> m_listAquaFObject = [];
    public Dictionary<string, Node> m_dicLoadOverFish = [];
    public string m_strCurrAquaID = "";
    public string m_strBaseAquaID = "";
    public List<FishingAqua> m_listFish = [];
    public List<FeedFish> m_listFeedFish = [];
    public List<FishState> m_listAddState = [];
    public Node? MainCameTF;
    public Node? FishInfoCamerTF;

    /// <summary>The core of the aquarium scene loaded last; it stays set after the scene has gone.</summary>
    public static AquaCore Instance => instance;

    /// <summary>The tank that the scene shows when the player has no main tank yet.</summary>
    public static string FirstTank => DefaultTank;

    AquaBackdrop? _bgTexture;

    protected override void OnCreated()
    {
        instance = this;
        AquaUISceneManager.Instance.InAqua();
        GetAquaActivityData();
    }

    // The core stays known after its scene has gone, but what it held of that scene, the fish and the backdrop, goes.
    protected override void OnDestroyed()
    {
        LetSkinsGo();
        (m_listMyFishObj, m_listAquaFObject, _bgTexture) = ([], [], null);
        m_dicLoadOverFish.Clear();
    }

    public void M_Start() => Init();

    public void M_Update() => UpdateTouchEvent();

    /// <summary>Lets every fish of the tank on show go.</summary>
    public void Exit() => _UnloadFishes();

    void Init()
    {
        Manager_AquaScene.Init();
        var main = Camera.Main;
        if (main != null)
            main.Node.Position = m_vCamPos;
        LoadSound();
        m_listMyFishObj = [];
        FindTouchEffects();
        LoadCausticsTexture();
        _LoadBgTexture();
    }

    void LoadSound()
    {
        if (m_SoundObject != null)
        {
            VoiceCtrl_UIS.Instance.OrNull()?.Stop_BGM();
            return;
        }
        isLoading = false;
        var holder = new Node("SoundDummyObject", Node);
        m_SoundObject = holder.Add<VoiceCtrl_EtcS>();
        m_SoundObject.Init(ka_SCENE_PROC.Aquarium, holder);
        VoiceCtrl_UIS.Instance.OrNull()?.Stop_BGM();
        m_SoundObject.ActInitAfter_OnceEnv = source => source.Play();
        m_SoundObject.ActInitAfter_OtherEnv = source => source.Play();
        isLoading = true;
    }

    public void PlayAmbientSound()
    {
        if (m_SoundObject == null)
            return;
        m_SoundObject.PlayEnvirSound(Sound_Type.Aqua_Enviro);
        m_SoundObject.PlayEnvirSound(Sound_Type.Aqua_EnvirOther);
    }

    public void StopAmbientSound()
    {
        if (m_SoundObject == null)
            return;
        m_SoundObject.StopEnvirSound(Sound_Type.Aqua_Enviro);
        m_SoundObject.StopEnvirSound(Sound_Type.Aqua_EnvirOther);
    }

    /// <summary>Puts the background picture of the current tank behind the scene, filling the screen.</summary>
    void _LoadBgTexture()
    {
        if (_bgTexture == null)
            _bgTexture = Node.FindActive(BackgroundPath).OrNull()?.Get<AquaBackdrop>();
        if (_bgTexture == null)
            return;
        var picture = Resources.TryLoad<Texture>(AquaCamera.GetAquaBgName(Data_AquaCurS.m_strCurAquaID));
        _bgTexture.Show(picture);
    }

    /// <summary>The picture behind the tank, or null outside the scene.</summary>
    public Texture? BackgroundPicture => _bgTexture == null ? null : _bgTexture.Picture;

    void SetEnvironment()
    {
        if (!Manager_AquaScene.DicAquaEffect.TryGetValue(m_strCurrAquaID, out var look))
            return;
        var atmosphere = Atmosphere.Current;
        (atmosphere.FogColor, atmosphere.FogDensity, atmosphere.Ambient) = (look.m_dimColor, 0, look.m_environ);
    }

    void GetAquaActivityData()
    {
        AquaActivityData = AquaCoinActivity.Choose();
        IsOpenActivity = AquaActivityData.returnenum != AquaCoinActivity.NoActivity;
    }

    /// <summary>Whether a fish of the tank on show can still pay its activity coin.</summary>
    public bool CanGetActivityCoin() =>
        IsOpenActivity
        && m_listFish.Count > 0
        && m_listFish.Any(fish => fish.m_getActivityReward == 0 && fish.m_bIsRipe);

    internal static string MainTankOrFirst(UAquaData aqua)
    {
        if (string.IsNullOrEmpty(aqua.m_strMainAquaID))
            aqua.m_strMainAquaID = DefaultTank;
        return aqua.m_strMainAquaID;
    }
}
