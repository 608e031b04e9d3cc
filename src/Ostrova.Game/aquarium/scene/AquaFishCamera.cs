namespace Ostrova.Game;

/// <summary>
/// The close-up camera. Every swimming fish hangs under its fish parent; while the fish info screen is open it takes the
/// chosen fish out of the group, shows it large in front of the sub camera, lets one finger spin it, and puts it back.
/// It also owns the blur that the aquarium's popups lay over the scene.
/// </summary>
public sealed partial class AquaFishCamera : Component
{
    public const int CloseUpLayer = 11;
    public const string SubCameraName = "SubCamera";
    const string BlackPanelPath = UI_BlackPanel.TemplatePath;
    const float ShowClipSpeed = 0.5f;
    const float BackClipSpeed = 0.7f;
    const float BackX = 7;
    const float HideDelay = 0.01f;

    /// <summary>Where both fish parents stand under the close-up camera's node.</summary>
    public static readonly Vector3 FishParentPlace = new(-0.42f, 5.96f, 0);
    static readonly Vector3 CentreStart = new(0.1f, 0.56f, 3);
    static readonly Vector3 EndStart = new(-0.2f, 0.56f, 3);
    const float EndX = 1.3f;

    public static AquaFishCamera? Instance { get; private set; }

    public Node m_tmParent = null!;
    public Node m_tmFishParent = null!;
    public Node m_tmPsFishParent = null!;
    public Node? m_tfCamPar;
    public Camera subCamera = null!;
    public ImageEff_BoxBlur imageEffectBlurBox = null!;
    public List<Node> m_listFishChain = [];
    public List<Vector3[]> m_listOriginTm = [];
    public Vector3 m_vTargetCenterPos = CentreStart;
    public Vector3 m_vTargetEndPos = EndStart;
    public FishAniState m_eAniState = FishAniState.Invalid;
    public bool m_bShowing;
    public bool m_bShow;
    public bool m_bDisappearAni;
    public Vector3 fish_Rotation;
    public bool b_zoomIn;
    public Panel? fishInfoPanel;

    protected override void OnCreated()
    {
        Instance = this;
        imageEffectBlurBox.Enabled = false;
    }

    /// <summary>
    /// The close-up camera on its node, with both fish parents, which the core fills at once, and the blur of the scene
    /// behind it, on the camera that draws that scene, so that the fish on show stays sharp.
    /// </summary>
    public static AquaFishCamera Create(Node sub, Camera camera, Node behind) =>
        sub.Attach(
            new AquaFishCamera
            {
                subCamera = camera,
                m_tmParent = sub,
                m_tmFishParent = FishParent(sub, "FishObjParent"),
                m_tmPsFishParent = FishParent(sub, "PsFishObjParent"),
                imageEffectBlurBox = behind.Attach(new ImageEff_BoxBlur { BlurSize = 0 }),
            }
        );

    static Node FishParent(Node sub, string name) => new(name, sub) { LocalPosition = FishParentPlace };

    protected override void OnStarted()
    {
        (m_vTargetCenterPos, m_vTargetEndPos) = (CentreStart, EndStart);
        (m_listFishChain, m_listOriginTm) = ([], []);
        Reset();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Fades the blur behind a popup to a size over a time; a blur faded out stays switched on.</summary>
    public void PlayBlurAnima(float size, float seconds)
    {
        if (size != 0)
        {
            imageEffectBlurBox.BlurSize = 0;
            imageEffectBlurBox.Enabled = true;
        }
        Tween.Value(this, imageEffectBlurBox.BlurSize, size, seconds, value => imageEffectBlurBox.BlurSize = value);
    }

    /// <summary>Starts showing a fish close up; false while another show is being set up.</summary>
    public bool ShowFishInfo(string key, string fishId, object? unused = null)
    {
        if (m_bShowing)
            return false;
        m_eAniState = FishAniState.Start;
        StartRoutine(ShowTask(key, fishId));
        m_bDisappearAni = false;
        return true;
    }

    IEnumerator ShowTask(string key, string fishId)
    {
        m_bShowing = true;
        var core = Scene_AquaCtrl.Instance == null ? AquaCore.Instance : Scene_AquaCtrl.Instance.AquaCoreCtrl;
        var fish = core == null ? null : core.GetFishObjectNew(key);
        if (fish != null)
            TakeOut(fish, fishId);
        yield return null;
        m_bShow = true;
        yield return null;
    }

    void TakeOut(Node fish, string fishId)
    {
        if (fish.Get<AquaFObject>() is { } actor)
            actor.m_enFishState = AquaFishState.Show;
        fish.SetLayerDeep(CloseUpLayer);
        m_listOriginTm.Add([fish.LocalPosition, fish.LocalScale]);
        m_listFishChain.Add(fish);
        fish.SetParent(m_tmFishParent, keepWorld: true);
        if ((ka_GameData.GetAquaFish(fishId) ?? ka_GameData.ListAquaFish.FirstOrDefault()) is not { } row)
            return;
        fish.LocalScale = Vector3.One * row.m_fScaleFishInfo;
        fish.LocalEuler = new(row.m_fRotXFishInfo, -90, row.m_fRotZFishInfo);
        fish.LocalPosition = new(row.m_fPosXFishInfo, row.m_fPosYFishInfo, row.m_fPosZFishInfo);
        m_vTargetCenterPos = fish.LocalPosition;
        m_vTargetEndPos = new(EndX, row.m_fPosYFishInfo, row.m_fPosZFishInfo);
        SetSwimSpeed(fish, ShowClipSpeed);
    }

    static void SetSwimSpeed(Node fish, float speed)
    {
        var clips = fish.GetInChildren<ClipPlayer>(includeInactive: true);
        if (clips != null && clips[ka_FishAni.TryAnimName(fish)[0]] is { } swim)
            swim.Speed = speed;
    }

    /// <summary>Starts putting the fish on show back, when there is one.</summary>
    public void HideFish()
    {
        if (m_bShow)
            StartRoutine(HideTask());
    }

    IEnumerator HideTask()
    {
        yield return Wait.Seconds(HideDelay);
        (m_bDisappearAni, m_bShow) = (true, false);
    }

    /// <summary>Puts the oldest chained fish back among the others; a single one only when asked to.</summary>
    public void EndAnimation(bool restoreSingle)
    {
        m_eAniState = FishAniState.End;
        if (m_listFishChain.Count == 0 || (!restoreSingle && m_listFishChain.Count == 1))
            return;
        var fish = m_listFishChain[0];
        var pose = m_listOriginTm[0];
        if (fish != null)
        {
            fish.SetLayerDeep(Layers.Default);
            fish.SetParent(m_tmFishParent, keepWorld: true);
            fish.LocalPosition = new(BackX, pose[0].Y, pose[0].Z);
            fish.LocalScale = pose[1];
            if (fish.Get<AquaFObject>() is { } actor)
                actor.m_enFishState = AquaFishState.MoveFree;
            SetSwimSpeed(fish, BackClipSpeed);
        }
        m_listFishChain.RemoveAt(0);
        m_listOriginTm.RemoveAt(0);
    }

    /// <summary>Forgets the oldest chained fish without putting it back, as after it moved to another tank.</summary>
    public void RemoveFirstChain()
    {
        if (m_listFishChain.Count == 0)
        {
            m_eAniState = FishAniState.Invalid;
            return;
        }
        m_listFishChain.RemoveAt(0);
        m_listOriginTm.RemoveAt(0);
    }

    public void Reset()
    {
        (m_bShow, m_bDisappearAni, m_bShowing) = (false, false, false);
        m_eAniState = FishAniState.Invalid;
        m_listFishChain.Clear();
        m_listOriginTm.Clear();
    }

    public bool IsEndAnim() => m_eAniState != FishAniState.Start;

    public bool IsShowFish() => m_bShow;

    public void SetFishInfoPanel(Panel panel) => fishInfoPanel = panel;

    public float _GetPosX() => m_tfCamPar == null ? 0 : m_tfCamPar.LocalPosition.X;

    public void OnTouchZoomIn() { }

    /// <summary>Makes the full-screen black panel once, hidden.</summary>
    public void CreateBlackPanel()
    {
        if (UI_BlackPanel.Instance != null || Resources.Load<Template>(BlackPanelPath) is not { } template)
            return;
        var panel = template.Build("UI_BlackPanel", UISceneManager.IViewScene);
        if (panel.Get<UI_BlackPanel>() == null)
            panel.Add<UI_BlackPanel>();
        panel.Active = false;
    }
}

/// <summary>Where the close-up stands: nothing shown, a show being set up, or the last show or hide step done.</summary>
public enum FishAniState
{
    Invalid = -1,
    Start = 0,
    End = 1,
}
