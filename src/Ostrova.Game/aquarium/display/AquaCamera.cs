namespace Ostrova.Game;

/// <summary>
/// The camera of the small preview tank: it loads fish in front of itself one by one, keeps the scene's light off while a
/// popup is open, and paints its background from one of the preview pictures.
/// </summary>
public sealed partial class AquaCamera : Component
{
    const string PreviewPrefix = "ScaleTexture/Aquarium/TiggerAquaBg/";
    const string LightName = "Directional light";
    const int Slots = 5;
    const int RenderQueue = 3100;

    static readonly string[] mapid = ["1", "2", "3", "4", "5", "5", "2", "4", "1", "3"];

    public Node? m_objLight;
    public Material? bk;
    public Texture? tTexture;
    public List<string> m_ListLoadString = [];
    public List<int> m_FishPosY = [];
    public int m_iLoadCount;
    public int m_nLoadModelCount;
    public List<Node> m_listLoadFish = [];
    public Action? m_delLoadAchieve;

    protected override void OnCreated()
    {
        m_objLight = null;
        tTexture = Resources.TryLoad<Texture>(PreviewPrefix + "alpha");
    }

    protected override void Tick()
    {
        if (UISceneManager.IsInGame || m_objLight == null)
            return;
        m_objLight.Active = TinyPanelMgr.QueueSize < 1;
    }

    /// <summary>Takes the fish to show and draws five depth slots for them.</summary>
    public void InitNew(List<string> fishIds)
    {
        m_objLight = Node.FindActive(LightName);
        m_ListLoadString = [.. fishIds];
        m_FishPosY = FishingTank.DrawSlots(Slots);
    }

    public void StartLoadFish(Action? done)
    {
        m_delLoadAchieve = done;
        (m_iLoadCount, m_nLoadModelCount) = (0, 0);
        if (m_ListLoadString.Count == 0)
        {
            done?.Invoke();
            return;
        }
        LoadNext();
    }

    /// <summary>One fish has come: the next is asked for, or the loading is done.</summary>
    public void LoadFishAchieve(int a, int b, int c)
    {
        m_iLoadCount++;
        if (m_iLoadCount < Math.Min(m_ListLoadString.Count, Slots))
            LoadNext();
        else
            m_delLoadAchieve?.Invoke();
    }

    void LoadNext()
    {
        string fishId = m_ListLoadString[m_iLoadCount];
        if (!ka_GameData.IsFish(fishId))
            return;
        var row = ka_GameData.GetAquaFish(fishId) ?? ka_GameData.ListAquaFish[0];
        float depth = FishingTank.PlacePos[m_FishPosY[m_iLoadCount]];
        StartRoutine(CreateFishing.Instance.LoadFish(fishId, FishShaderMode.normal, model => Place(model, row, depth)));
    }

    void Place(Node? model, ka_Data_AquaFish row, float depth)
    {
        if (model == null)
            return;
        m_listLoadFish.Add(model);
        m_nLoadModelCount++;
        model.SetParent(Node, keepWorld: false);
        (model.LocalRotation, model.LocalPosition) = (Quaternion.Identity, Vector3.Zero);
        TigerAquaFish.Prepare(model, kinematic: true);
        KaUtil.RenderUpTo(model, RenderQueue);
        model.SetLayerDeep(DisplayTanks.FishLayer);
        TigerAquaFish.Attach(model, row, TigerAquaFish.SmallTank, depth);
    }

    /// <summary>Gives the background one of the preview pictures.</summary>
    public void _SetBgTex(int slot)
    {
        if (bk != null)
            bk.MainTexture = Resources.TryLoad<Texture>(PreviewPrefix + mapid[slot]);
    }
}
