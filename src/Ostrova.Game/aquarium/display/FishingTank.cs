namespace Ostrova.Game;

/// <summary>
/// A display tank outside the aquarium scene: a few of the player's fish swimming as simplified fish, under a light
/// whose colour follows the ten-minute day of the server's clock.
/// </summary>
public sealed partial class FishingTank : Component
{
    const int MaxFish = 9;
    const float DepthOffset = 6;
    const int RenderQueue = 3100;
    const int DaySeconds = 300;
    const int DuskSeconds = 360;
    const int CycleMinutes = 10;

    /// <summary>The depths of the slots, 0 to 10.</summary>
    public static readonly float[] PlacePos = [20, 23, 26, 29, 32, 29, 26, 23, 20, 23, 26];

    static readonly Color[] _arrBGLight = [Color.White, Color.White, Color.White];
    static readonly Color[] _arrWaterLight = [Color.White, new(0.905f, 0.5f, 0.5f), new(0.268f, 0.268f, 0.268f)];
    static readonly float[] _arrIntensity = [1, 2, 3];

    public static FishingTank? Instance { get; private set; }

    public Node m_tmFishParent = null!;
    public Light? m_BGLight;
    public Light? m_WaterLight;
    public Light? m_FishLight;
    public DayState m_eCurrDayState;
    public List<string> _listLoadString = [];
    public List<int> m_FishPosY = [];
    public Action? m_ActLoadDone;

    // How many fish are asked for, and which of them is being asked for now.
    int _iLoadAmount,
        _iCurLoadId;

    protected override void OnCreated()
    {
        Instance = this;
        var state = DayStateAt(ToolTime.SerTimeNewest);
        ApplyDay(state);
        BuildScenery(state);
    }

    protected override void Tick() => ScrollClouds(Time.Delta);

    /// <summary>Day for the first five minutes of every ten, dusk for one, night for the rest.</summary>
    public static DayState DayStateAt(DateTime serverTime)
    {
        int second = serverTime.Minute % CycleMinutes * 60 + serverTime.Second;
        return second < DaySeconds ? DayState.baitian
            : second < DuskSeconds ? DayState.bangwan
            : DayState.wanshang;
    }

    void ApplyDay(DayState state)
    {
        m_eCurrDayState = state;
        if (m_BGLight != null)
            m_BGLight.Color = _arrBGLight[(int)state];
        if (m_WaterLight != null)
            m_WaterLight.Color = _arrWaterLight[(int)state];
        if (m_FishLight != null)
            m_FishLight.Intensity = _arrIntensity[(int)state];
    }

    /// <summary>Cross-fades to another time of day.</summary>
    public void m_UpdateDay(DayState state)
    {
        if (state == m_eCurrDayState)
            return;
        m_eCurrDayState = state;
        BeginCrossFade(state);
    }

    /// <summary>Takes the fish to show, each in a depth slot of its own.</summary>
    public void Init(List<string> fishIds)
    {
        _listLoadString.AddRange(fishIds);
        m_FishPosY = DrawSlots(Math.Min(_listLoadString.Count, MaxFish));
    }

    /// <summary>Distinct slots from 1 to 9, drawn at random.</summary>
    public static List<int> DrawSlots(int count)
    {
        var slots = new List<int>();
        while (slots.Count < Math.Min(count, MaxFish))
        {
            int slot = Rng.Range(1, MaxFish + 1);
            if (!slots.Contains(slot))
                slots.Add(slot);
        }
        return slots;
    }

    /// <summary>Asks for every fish's model at once; the action runs after the last request.</summary>
    public void StartLoadFish(Action? done)
    {
        m_ActLoadDone = done;
        _iLoadAmount = m_FishPosY.Count;
        for (_iCurLoadId = 0; _iCurLoadId < _iLoadAmount; _iCurLoadId++)
            LoadFish(_listLoadString[_iCurLoadId], PlacePos[m_FishPosY[_iCurLoadId]] - DepthOffset);
        done?.Invoke();
    }

    void LoadFish(string fishId, float depth)
    {
        if (!ka_GameData.IsFish(fishId))
            return;
        var row = ka_GameData.GetAquaFish(fishId) ?? ka_GameData.ListAquaFish[0];
        StartRoutine(CreateFishing.Instance.LoadFish(fishId, FishShaderMode.normal, model => Place(model, row, depth)));
    }

    void Place(Node? model, ka_Data_AquaFish row, float depth)
    {
        if (model == null)
            return;
        model.SetParent(m_tmFishParent, keepWorld: false);
        (model.LocalRotation, model.LocalPosition) = (Quaternion.Identity, Vector3.Zero);
        TigerAquaFish.Prepare(model, kinematic: true);
        KaUtil.RenderUpTo(model, RenderQueue);
        model.SetLayerDeep(DisplayTanks.FishLayer);
        TigerAquaFish.Attach(model, row, TigerAquaFish.DisplayTank, depth);
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
