namespace Ostrova.Game;

/// <summary>
/// One kept fish close up: where it was caught, its rarity and stars, its weight, its worth now and once ripe, and the
/// time left until then, with its sale and its move. It follows the fish's growth as it happens.
/// </summary>
public abstract partial class AquaNormalFishInfoUI : AquaScreen, INormalFishInfoUI
{
    const float MarkSeconds = 1.3f;
    const float BlurAmount = 0.2f;
    const float BlurSeconds = 0.5f;
    const float HiddenCountdown = 0.001f;
    const string Grown = "已成年";
    const string Yellow = "[FFFF00FF]";

    static float alpha = 1;
    static FeedFish? shown;

    public Label Lable_FishName = null!,
        Lable_Place = null!,
        Lable_Weight = null!,
        M_currGlod = null!,
        M_MaxGlod = null!,
        M_MaxGlod2 = null!,
        Label_NeedTime = null!,
        HintLabel = null!;

    /// <summary>The caption over the weight, and those of the move and collection buttons.</summary>
    public Label m_lblWeight = null!,
        m_lblMove = null!,
        m_lblCollection = null!;
    public Sprite Sprite_Grade = null!;
    public Sprite[] m_Star = null!;
    public ProgressBar M_Slider = null!;
    public ClickDad Btn_Sell = null!,
        Btn_Move = null!,
        BtnReturn = null!,
        Btn_SellLove = null!,
        HintButton = null!;
    public Widget Hint = null!;
    public IconItem m_fishIcon = null!;

    /// <summary>Runs as the screen closes; the list item that opened it sets it.</summary>
    public Action? ExitAction;

    FeedFish? followed;
    Action<int> GrowthValueChangeDelegate = null!;
    Action<bool> IsRipeChangeDelegate = null!,
        IsLoveChangeDelegate = null!;
    Action<TimeSpan> NeedTimeChangeDelegate = null!;

    string? fishId,
        fPlace;
    int fGrade = -1,
        fStar = -1,
        finitialGlod,
        fMaxGlod;
    float fWeight;
    bool isRipe;
    TimeSpan needTimeSpan;

    public static AquaNormalFishInfoUI Instance =>
        Manager.IsCrosswise
            ? SingleView<ViewInner_NormalFishInfoUICrosswise>.Instance
            : SingleView<ViewInner_NormalFishInfoUIVertical>.Instance;

    /// <summary>The fish on show, for both layouts; giving one makes the window of the layout on show follow it.</summary>
    public static FeedFish? M_DateOfFeed
    {
        get => shown;
        set
        {
            shown = value;
            Instance.Follow(value);
        }
    }

    public override AquaUIInterface AquaUiType => AquaUIInterface.NormalFishInfoUI;

    public override IAquaUI IAquaUIInstance => Instance;

    /// <summary>The opacity both layouts aim for.</summary>
    public static float AlphaOfKind
    {
        get => alpha;
        set => alpha = Settle(alpha, value);
    }

    protected override ref float KindAlpha => ref alpha;

    public override void Show()
    {
        Manager.Blur(BlurAmount, BlurSeconds);
        Alpha = 1;
        In();
        StartRoutine(PaintAheadOnceFilled());
    }

    // What this layout of the card was last painted ahead for: shown again for the same fish, as once a popup over it
    // closes, it shows the text and pictures that it holds already. A card that closes forgets it, as its pictures may
    // leave the card before it opens again.
    (FeedFish? Fish, Language Language)? paintedFor;

    // The card shows in the frame of the press or of the turn, filled by the end of its logic: its text and pictures are
    // painted on other cores while that frame draws the fish close up, rather than one by one on the game's thread.
    IEnumerator PaintAheadOnceFilled()
    {
        yield return Wait.EndOfFrame;
        if (paintedFor == (followed, LangS.eLan))
            yield break;
        paintedFor = (followed, LangS.eLan);
        Gpu.PaintAhead(Node);
    }

    public override void RotatingShow()
    {
        In();
        mPanel.Alpha = Alpha;
        StartRoutine(PaintAheadOnceFilled());
    }

    public override void Exit()
    {
        var act = ExitAction;
        ExitAction = null;
        act?.Invoke();
        Out();
        shown = null;
        paintedFor = null;
        Follow(null);
        Manager.EndFocus();
        Manager.Blur(0, BlurSeconds);
    }

    public override void RotatingExit()
    {
        Manager.EndFocus();
        Out();
        RemoveEvent();
    }

    protected override void OnTurn(bool isCrosswise)
    {
        RotatingExit();
        var fish = shown;
        Follow(null);
        var next = Instance;
        next.ExitAction = ExitAction;
        ExitAction = null;
        M_DateOfFeed = fish;
        next.RotatingShow();
    }

    void Follow(FeedFish? fish)
    {
        if (followed != null)
        {
            followed.EventGrowthValueChange -= GrowthValueChangeDelegate;
            followed.EventIsRipeChange -= IsRipeChangeDelegate;
            followed.EventNeedTimeChange -= NeedTimeChangeDelegate;
            followed.EventIsLoveChange -= IsLoveChangeDelegate;
            RemoveEvent();
        }
        followed = fish;
        if (fish == null)
            return;
        fish.EventGrowthValueChange += GrowthValueChangeDelegate;
        fish.EventIsRipeChange += IsRipeChangeDelegate;
        fish.EventNeedTimeChange += NeedTimeChangeDelegate;
        fish.EventIsLoveChange += IsLoveChangeDelegate;
        RegisterEvent();
        fish.UpdateFeelInfo();
        SetInfo();
    }

    /// <summary>Shows everything of the fish on show afresh.</summary>
    public void SetInfo()
    {
        if (followed is not { } fish)
            return;
        var record = fish.MFishingAquaFish;
        FishId = record.m_strFishID;
        FPlace = record.m_strWordMapID;
        FGrade = (int)record.m_nAquaFishUID - 1;
        FStar = record.m_iGradeFish;
        FWeight = record.m_fFishWeight;
        FinitialGlod = record.m_iGoldFish;
        FMaxGlod = FishGrowth.SaleGold(record.m_iGoldFish, isRipe: true);
        GrowthValue = fish.GrowthValue;
        IsRipe = fish.IsRipe;
        NeedTimeSpan = fish.NeedTime;
        Manager.FocusFish(record);
        Btn_SellLove.Node.Active = fish.IsLove;
        InitHit();
    }

    /// <summary>The hint under the fish: all tanks are full, or a quest asks for a sale; nothing for a fish in the collection.</summary>
    public void InitHit()
    {
        string text = "";
        if (followed is { IsLove: false })
        {
            if (KaUtil.AquaGuidanceTypeIncludeOr(GuidanceType.FullNotMoreAquaFhMax))
                text = Text("aqua_full_tips_01");
            if (KaUtil.AquaGuidanceTypeIncludeOr(GuidanceType.Task))
                text = Text("aqua_sellfish_tips_01");
        }
        HintLabel.Text = text;
        bool shows = text != "";
        Hint.Alpha = shows ? 1 : HiddenCountdown;
        HintButton.Node.Get<HitArea>()!.Enabled = shows;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        IsNextUIClose = true;
        Btn_Sell.onClick = _ => Manager._SaleFish(false);
        Btn_Move.onClick = _ => Manager._ShowMoveTo();
        BtnReturn.onClick = _ => Manager.Return(null);
        Btn_SellLove.onClick = _ => CommUIRem.ShowCommonMark("_CollectionNoSell", showTime: MarkSeconds);
        HintButton.onClick = _ => Hint.Node.Active = false;
        GrowthValueChangeDelegate = value => GrowthValue = value;
        IsRipeChangeDelegate = value => IsRipe = value;
        NeedTimeChangeDelegate = value => NeedTimeSpan = value;
        IsLoveChangeDelegate = ShowLove;
    }

    void ShowLove(bool loved)
    {
        if (loved == Btn_SellLove.Node.Active)
            return;
        Btn_SellLove.Node.Active = loved;
        InitHit();
    }
}
