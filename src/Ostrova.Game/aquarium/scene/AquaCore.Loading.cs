namespace Ostrova.Game;

// Loading the fish of the tank on show, one after another, and letting them go.
public sealed partial class AquaCore
{
    const float LoadedClipSpeed = 0.7f;
    const float NearShare = 400;
    const int Thousand = 1000;
    const int ManyFish = 6;
    const int MaxNearFish = 2;
    const float SecondNearChance = 800;
    const float ThirdNearChance = 199;
    const float DepthAhead = 10;
    const float SizeSpeedFactor = 2.98f;
    const float ModelRadius = 0.25f;
    const float ModelLength = 2;

    public int m_iLoadFishCount;
    public int m_nLoadCurCount;
    public Action? m_funcLoadComplete;
    public int _NearCameraFishCnt;
    public List<string> _ListHaveTarget = [];
    readonly HashSet<Texture> skins = [];

    void _UnloadFishes()
    {
        if (m_dicLoadOverFish.Count == 0)
            return;
        foreach (string key in m_dicLoadOverFish.Keys.ToList())
            UnloadFish(key);
    }

    /// <summary>Lets the fish of that key go.</summary>
    public void UnloadFish(string strUID)
    {
        if (!m_dicLoadOverFish.Remove(strUID, out var fish))
        {
            Log.Info($"AquaCore.UnloadFish: no fish {strUID} is loaded");
            return;
        }
        fish.OrNull()?.Destroy();
    }

    /// <summary>The loaded fish of that key, or null.</summary>
    public Node? GetFishObjectNew(string strUID) =>
        m_dicLoadOverFish.TryGetValue(strUID, out var fish) && fish != null ? fish : null;

    /// <summary>The fish loaded in that place since the scene started, or null.</summary>
    public Node? GetFishObjectNew(int idx) =>
        m_listMyFishObj.Count > 0 ? m_listMyFishObj.ElementAtOrDefault(idx) : null;

    void BeginLoadFishes(Action? func)
    {
        _NearCameraFishCnt = 0;
        _ListHaveTarget = [];
        var records = ka_UserInfo.AquaData.GetAquaData(Data_AquaCurS.m_strCurAquaID);
        StopAllRoutines();
        if (records.Count == 0)
        {
            func?.Invoke();
            return;
        }
        m_funcLoadComplete = func;
        m_iLoadFishCount = records.Count;
        m_dicLoadOverFish.Clear();
        m_nLoadCurCount = 0;
        LoadCurFish();
    }

    /// <summary>
    /// Loads the fish at the current count of the tank on show. A record that names no fish of the table is passed
    /// over, so that the rest of the tank still comes and the chain still ends.
    /// </summary>
    public void LoadCurFish()
    {
        string tank = Data_AquaCurS.m_strCurAquaID;
        m_listFish = ka_UserInfo.AquaData.GetAquaData(tank);
        m_listFeedFish = ViewsOf(tank, m_listFish);
        if (m_listFish.ElementAtOrDefault(m_nLoadCurCount) is { } record && ka_GameData.IsFish(record.m_strFishID))
            LoadFish(m_nLoadCurCount, record);
        else if (m_nLoadCurCount < m_iLoadFishCount)
            LoadFishComplete();
    }

    // The views of a tank that a move has just filled, or one renamed by an expansion, are made before they are read.
    static List<FeedFish> ViewsOf(string tank, List<FishingAqua> records)
    {
        var views = AquaUISceneManager.Instance.Dic_AquaFish;
        if (!views.TryGetValue(tank, out var list) || list.Count != records.Count)
        {
            AquaUISceneManager.UpdateDic();
            views = AquaUISceneManager.Instance.Dic_AquaFish;
        }
        return views.GetValueOrDefault(tank) ?? [];
    }

    void LoadFish(int idx, FishingAqua record)
    {
        string key = record.m_strStartDate;
        string fishId = record.m_strFishID;
        var row = ka_GameData.GetAquaFish(fishId) ?? ka_GameData.ListAquaFish[0];
        StartRoutine(
            CreateFishing.Instance.LoadFish(
                fishId,
                FishShaderMode.normal,
                model => SetUpFish(model, idx, key, fishId, row)
            )
        );
    }

    // A model that did not load is passed over like a record without a fish.
    void SetUpFish(Node? fish, int idx, string key, string fishId, ka_Data_AquaFish row)
    {
        if (fish == null)
        {
            LoadFishComplete();
            return;
        }
        if (AquaFishCamera.Instance == null)
        {
            SceneObjectPool.instance.Clear(fishId);
            fish.Destroy();
            return;
        }
        fish.SetParent(AquaFishCamera.Instance.m_tmFishParent, keepWorld: false);
        (fish.Rotation, fish.Position) = (Quaternion.Identity, Vector3.Zero);
        fish.Name = key;
        PrepareModel(fish.Children[0]);

        var actor = fish.Add<AquaFObject>();
        m_listMyFishObj.Add(fish);
        (actor.fishStringID, actor.m_fishModelSize, actor.m_groupIdx) = (fishId, row.m_fFishScale, idx);
        actor.Init();
        m_listAquaFObject.Add(actor);
        ApplySwimRow(actor, row, idx);

        m_dicLoadOverFish.TryAdd(key, fish);
        foreach (var renderer in fish.GetAllInChildren<Renderer>(includeInactive: true))
            skins.UnionWith(renderer.SharedMaterials.Select(material => material?.MainTexture).OfType<Texture>());
        LoadFishComplete();
    }

    /// <summary>
    /// Takes the pictures of the fish that swam here off the graphics card as the tank is left. A full tank's skins come
    /// to some 40 MB, which the card would otherwise hold until the models are collected, beside the next scene's
    /// pictures as they come; one that is shown again, such as by a fish of the room, is made again from the picture
    /// cache.
    /// </summary>
    void LetSkinsGo()
    {
        foreach (Texture skin in skins)
            skin.Release();
        skins.Clear();
    }

    static void PrepareModel(Node model)
    {
        if (
            model.GetInChildren<ClipPlayer>(includeInactive: true) is { } clips
            && clips[ka_FishAni.SwimClip] is { } swim
        )
        {
            (swim.Wrap, swim.Speed) = (WrapMode.Loop, LoadedClipSpeed);
            clips.Play(ka_FishAni.SwimClip);
        }
        model.Attach(
            new CapsuleCollider
            {
                Radius = ModelRadius,
                Height = ModelLength,
                Axis = Vector3.UnitZ,
            }
        );
        model.Attach(new Body { IsKinematic = true, UseGravity = false });
    }

    void LoadFishComplete()
    {
        m_nLoadCurCount++;
        if (m_nLoadCurCount < m_iLoadFishCount)
        {
            StopAllRoutines();
            LoadCurFish();
            return;
        }
        m_funcLoadComplete?.Invoke();
    }

    /// <summary>The swimming of a fish, from its species' row: its class, speeds, depth and turns.</summary>
    void ApplySwimRow(AquaFObject actor, ka_Data_AquaFish row, int idx)
    {
        float length = row.m_fFishBaseLength;
        var swim = SwimClassOf(length);
        float clipSpeed = ClipSpeedOf(swim);
        (row.m_fAnimSpeed, row.m_fEscVelRat) = (clipSpeed, Esc_Velocity_Ratio);
        BindRecord(actor, idx);
        (actor.SwimType, actor.Length) = (swim, length);
        actor.CenterPos = new(0, 0, DrawDepth(length));
        (actor.Range, actor.AnimSpeed) = (row.m_fRange, clipSpeed);
        actor.SetVelRat(MinVelocityOf(swim), Max_Velocity);
        actor.DefaultVel = DefaultSpeedOf(length);
        actor.SetSpeedDurationTime(row.m_fMinSpeedDurTime, row.m_fMaxSpeedDurTime);
        actor.EscVelRat = Esc_Velocity_Ratio;
        actor.SetActRad(row.m_fMinRight, row.m_fMaxRight, row.m_fMinLeft, row.m_fMaxLeft);
        actor.SetRandomPlacement();
    }

    void BindRecord(AquaFObject actor, int idx)
    {
        if (m_listFish.ElementAtOrDefault(idx) is not { } record)
            return;
        (actor.m_faAqua, actor.m_idx) = (record, idx);
        if (record.m_getActivityReward != 1 && m_listFeedFish.ElementAtOrDefault(idx) is { } view)
            record.m_bIsRipe = view.IsRipe;
    }

    public static FISH_SWIM SwimClassOf(float length) =>
        length < Max_Small_Length ? FISH_SWIM.Small
        : length < Max_Normal_Length ? FISH_SWIM.Normal
        : FISH_SWIM.Big;

    static float ClipSpeedOf(FISH_SWIM swim) =>
        swim switch
        {
            FISH_SWIM.Small => 0.7f,
            FISH_SWIM.Normal => 0.6f,
            _ => 0.5f,
        };

    static float MinVelocityOf(FISH_SWIM swim) =>
        swim switch
        {
            FISH_SWIM.Small => Min_Velocity_Small,
            FISH_SWIM.Normal => Min_Velocity_Normal,
            _ => Min_Velocity_Big,
        };

    /// <summary>The base speed: larger fish swim slower, within limits.</summary>
    public static float DefaultSpeedOf(float length)
    {
        float ratio = length == 0 ? float.PositiveInfinity : SizeSpeedFactor / length * Deflt_Move_Speed;
        return MathF.Max(MathF.Min(ratio, Max_Move_Speed), Min_Move_Speed) * LoadedClipSpeed;
    }

    // Most fish keep a depth by their size; a few go deeper, and at most two of a full tank come nearer.
    float DrawDepth(float length)
    {
        float z = DepthAhead - length;
        if (Rng.Range(0, Thousand) < NearShare)
            return z + Rng.Range(1, 3);
        if (m_iLoadFishCount < ManyFish || _NearCameraFishCnt >= MaxNearFish)
            return z;
        int draw = Rng.Range(0, Thousand);
        bool near = _NearCameraFishCnt == 0 ? draw < SecondNearChance : draw <= ThirdNearChance;
        if (!near)
            return z;
        _NearCameraFishCnt++;
        return z - 1;
    }
}
