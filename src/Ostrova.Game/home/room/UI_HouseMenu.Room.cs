/*
 * Furnish finds the room's parts, SetUpRoom puts them in their starting state, LoadRod mounts the
 * equipped rod and reel, and StockTank fills the tank. CycleHighlights then counts down a timer
 * for whichever part has its turn. The rod's sweep swings the sign when it ends and passes the
 * turn to the book if that is open; the book passes it to the cup, and the cup back to the rod.
 * Furnish has to come before the others that use the room's nodes and materials.
 */
namespace Ostrova.Game;

// What the room shows of the player's own, and the highlight that goes from the rod to the book to the cup.
public sealed partial class UI_HouseMenu
{
    public const int RoomLayer = 9;

    const string DefaultRod = "Rod_0001_01";
    const string DefaultReel = "Sr_0001_01";
    const string RodWithOwnShaders = "rod_0015_03";
    const string SweepClip = "RodFlowLight";
    const string FlowColour = "_FlowColor";
    /// <summary>
    /// This must stay longer than GlowSeconds and GlowFadeSeconds together, now 1.06 s. The turn
    /// passes on only after the glow, so a shorter phase would start a second glow over the first.
    /// </summary>
    const float PhaseSeconds = 3;
    const float GlowSeconds = 0.5f;
    const float GlowFadeSeconds = 0.56f;

    /// <summary>
    /// The last name is the one that ShowMaterialShader tests for, so the order matters.
    /// </summary>
    static readonly string[] ShadedRodParts = ["对象001", "Ro_0008_01", "Ro_0001_01"];

    public Node m_tfHousePar = null!;

    Node m_houseObj = null!,
        m_tfAqua = null!,
        m_tfGofishing = null!;
    Node mTfAquaMove = null!,
        mTfGoAqua = null!,
        mTfGoFishing = null!;
    Node m_goRodModel = null!,
        m_GofishignAniObj = null!;
    GofishingAniCtr m_GofishingAni = null!;
    Material m_mBook = null!,
        m_mAchv = null!;
    Node? _goRod,
        _goReel;
    ClipPlayer? _aRodFlowLightAnim;
    Highlight highlight;
    float _fRodFlowTimer = PhaseSeconds,
        _fBookFlowTimer = PhaseSeconds,
        _fAchvFlowTimer = PhaseSeconds;

    enum Highlight
    {
        Rod,
        Book,
        Cup,
    }

    static Shader modelShader => Shader.Find("Mobile/Diffuse")!;
    static Shader modelShaderTexture => Shader.Find("Unlit/Texture")!;
    static Shader m_sFlow => Shader.Find("Custom/Flow")!;
    static Shader m_sTexture => Shader.Find("Custom/FlowToNormal")!;

    /// <summary>Rebuilds the equipped rod and reel. Without a rod to show, neither is shown.</summary>
    public void LoadRod(bool isLoading)
    {
        // The old models go before the new template is looked up, so a rod that can't be loaded
        // leaves both places empty.
        _goRod.OrNull()?.Destroy();
        _goReel.OrNull()?.Destroy();
        var equipped = Profile.m_EquipOn;
        string rodName = ModelOf(equipped.RodID, DefaultRod);
        if (Resources.Load<Template>("RodPref/" + rodName) is not { } rod)
            return;

        _goRod = Mount(rod, m_goRodModel);
        // Mount resets the local placement, so the angle has to be set after it.
        _goRod.LocalEuler = new(-78, 180, 0);
        if (rodName != RodWithOwnShaders)
            ShowMaterialShader(_goRod);
        // The sweep is mounted after the shading, which may go through all renderers under the rod
        // and would replace the sweep's shader too.
        _aRodFlowLightAnim = Mount(Resources.Load<Template>("Home/RodFlowLight")!, _goRod).Get<ClipPlayer>();

        // The reel sits on the rod's Dummy001 node. A rod without that node, or a reel that can't
        // be loaded, leaves the rod shown alone.
        if (
            _goRod.FindDeep("Dummy001") is not { } seat
            || OtherBundle.LoadItem(ModelOf(equipped.ReelID, DefaultReel)) is not { } reel
        )
            return;
        _goReel = Mount(reel, seat);
        Shade(_goReel.GetAllInChildren<Renderer>(), modelShaderTexture);
    }

    public void ShowMaterialShader(Node rod)
    {
        // A rod that has the last of the listed parts gets the shader on the listed parts only,
        // and those it lacks are skipped. Any other rod gets it on all its renderers.
        bool namesItsParts = rod.Find(ShadedRodParts[^1]) != null;
        Shade(
            namesItsParts
                ? ShadedRodParts.Select(part => rod.Find(part)?.Get<Renderer>()).OfType<Renderer>()
                : rod.GetAllInChildren<Renderer>(),
            modelShader
        );
    }

    public void RodFlowAnimCtrl()
    {
        // A sweep still running is left alone, so no second swing of the sign is booked for it.
        if (!_aRodFlowLightAnim!.IsPlaying())
        {
            _aRodFlowLightAnim.Play(SweepClip);
            CallLater(PlayGoFishingAni, _aRodFlowLightAnim[SweepClip]!.Length);
        }
        // While the book isn't open the turn stays with the rod, which sweeps again after the next
        // phase.
        if (IsOpen("book"))
            highlight = Highlight.Book;
    }

    internal void Furnish(Node room)
    {
        m_tfHousePar = m_houseObj = room;
        (m_tfAqua, m_tfGofishing, m_goRodModel) = (room.Find("Tank")!, room.Find("Door")!, room.Find("Rod")!);
        (mTfAquaMove, mTfGoAqua, mTfGoFishing) = (
            room.Find("Daylight")!,
            Marker("TankLight", 25),
            Marker("CupLight", -25)
        );
        (m_mBook, m_mAchv) = (
            room.Find("Book")!.Get<Renderer>()!.Material,
            room.Find("Cup")!.Get<Renderer>()!.Material
        );
        m_GofishignAniObj = room.Find("Sign")!;
        m_GofishingAni = GofishingAniCtr.On(m_GofishignAniObj, room);

        // A marker is an empty node that holds a placement: the flights to the tank and the cup
        // slide the daylight onto one, which turns it to yaw 25 or -25 at a pitch of 30.
        Node Marker(string name, float yaw) => new(name, room) { LocalEuler = new(30, yaw, 0) };
    }

    /// <summary>The room's tank is sized for the clownfish that its art was drawn with, at this scale.</summary>
    const float TankFishScale = 68;

    const string TankFishSizedFor = "Fish_01_01_01";

    /// <summary>
    /// The cabin's tank shows the kinds of fish that swim in the player's main tank, one to a lane and the most
    /// numerous first, each as large against the others as in the aquarium; an empty aquarium leaves it empty.
    /// </summary>
    static void StockTank(Node tank)
    {
        // Five fish of kind B and three each of A and C give B, A, C. Ties go by id, so the order
        // doesn't depend on how the list is sorted.
        var kinds = ka_UserInfo
            .AquaData.GetLatestFishInfoList.GroupBy(fish => fish.m_strFishID)
            .OrderByDescending(kind => kind.Count())
            .ThenBy(kind => kind.Key, StringComparer.Ordinal)
            .Select(kind => kind.Key)
            .ToList();
        float sizedFor = ka_GameData.GetAquaFish(TankFishSizedFor)?.m_fFishScale ?? 1;
        var lanes = tank.Children.Where(node => node.Name == "Lane").ToList();
        for (int i = 0; i < lanes.Count; i++)
        {
            var lane = lanes[i];
            // With two kinds and three lanes the third lane is switched off; kinds beyond the
            // number of lanes are not shown.
            lane.Active = i < kinds.Count;
            if (i >= kinds.Count || lane.Find("Fish") is not { } drawn)
                continue;
            // The lane's swim moves the node named Fish; the species is the model under it.
            var holder = new Node("Fish", lane)
            {
                LocalPosition = drawn.LocalPosition,
                LocalRotation = drawn.LocalRotation,
            };
            var model = Resources.Instantiate($"shark/{kinds[i].ToLowerInvariant()}", holder);
            // A species with scale 1.5 against a clownfish of 0.5 has a share of 3 and is shown at
            // 204. A species without data gets a share of 1, the clownfish's size.
            float share = (ka_GameData.GetAquaFish(kinds[i])?.m_fFishScale ?? sizedFor) / sizedFor;
            (model.Name, model.LocalScale) = (kinds[i], new(TankFishScale * share));
            // The layer is read from the drawn fish before that is destroyed, and set once the
            // model hangs under the holder, so that the model gets it too.
            holder.SetLayerDeep(drawn.Layer);
            drawn.Destroy();
            model.GetInChildren<ClipPlayer>().OrNull()?.AutoPlay = true;
        }
    }

    /// <summary>
    /// An empty id falls back to the default, and an id without a skin serves as the model's name
    /// itself. The result is in lower case, which is why RodWithOwnShaders is written so.
    /// </summary>
    static string ModelOf(string? equippedId, string defaultId)
    {
        string id = string.IsNullOrEmpty(equippedId) ? defaultId : equippedId;
        return (ka_EquipInfo.GetCurEquipSkin(id)?.m_strModel ?? id).ToLowerInvariant();
    }

    static Node Mount(Template template, Node parent)
    {
        var model = template.Instantiate();
        model.SetParent(parent, keepWorld: false);
        model.ResetLocal();
        model.SetLayerDeep(RoomLayer);
        return model;
    }

    static void Shade(IEnumerable<Renderer> renderers, Shader shader)
    {
        foreach (var renderer in renderers)
            renderer.Material.Shader = shader;
    }

    void SetUpRoom()
    {
        m_mBook.Shader = m_mAchv.Shader = m_sTexture;
        m_tfHousePar.Active = true;
        // The sign stays hidden until the first sweep of the rod has ended and PlayGoFishingAni
        // shows it.
        m_GofishignAniObj.Active = false;
    }

    /// <summary>
    /// Meant to run once a tick, since each call takes one Time.Delta off. The turn is tested
    /// before IsDue, so only the timer of the part whose turn it is runs, and the others keep what
    /// they had left.
    /// </summary>
    void CycleHighlights()
    {
        if (highlight == Highlight.Rod && _aRodFlowLightAnim != null && IsDue(ref _fRodFlowTimer))
            RodFlowAnimCtrl();
        if (highlight == Highlight.Book && IsDue(ref _fBookFlowTimer))
            PreStart.GoCoroutine(BookFlowTime());
        if (highlight == Highlight.Cup && IsDue(ref _fAchvFlowTimer))
            PreStart.GoCoroutine(AchvFlowTime());

        static bool IsDue(ref float timer)
        {
            // The timer is due on the first call that finds it below 0, and that same call sets it
            // back to 3 seconds.
            bool isDue = timer < 0;
            timer = isDue ? PhaseSeconds : timer - Time.Delta;
            return isDue;
        }
    }

    void PlayGoFishingAni()
    {
        m_GofishignAniObj.Active = true;
        m_GofishingAni.GofishingAniTrue();
    }

    IEnumerator BookFlowTime() => Glow(m_mBook, ka_UserInfo.BookHaveNew(), Highlight.Cup);

    IEnumerator AchvFlowTime() => Glow(m_mAchv, AchieveInfo.IsShowPoint(), Highlight.Rod);

    /// <summary>
    /// Whether there is news is settled when the coroutine is made, not while it runs. Without news
    /// the part keeps its shader and passes the turn on after a tick.
    /// </summary>
    IEnumerator Glow(Material prop, bool hasNews, Highlight next)
    {
        if (hasNews)
        {
            // The colour starts at full white, holds for 0.5 s and fades to black in 0.56 s; only
            // then does the plain shader return, so the glow doesn't break off.
            prop.SetColor(FlowColour, Color.White).Shader = m_sFlow;
            yield return Wait.Seconds(GlowSeconds);
            yield return Tween.Value(
                null,
                1,
                0,
                GlowFadeSeconds,
                level => prop.SetColor(FlowColour, new(level, level, level))
            );
            prop.Shader = m_sTexture;
        }
        else
            yield return null;
        highlight = next;
    }
}
