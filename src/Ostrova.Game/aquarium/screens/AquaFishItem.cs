/*
 * Keeps one list item in step with the fish it shows. Init hands over a fish or null: the
 * M_DateOfFeed setter moves the event handlers from the old fish to the new one, and Fill writes
 * the current values at once. Later changes arrive through the fish's events and go through the
 * CurrGlod, Grow, IsRipe and IsLove setters, which update the widgets. A click offers a larger
 * tank, opens the fish's info or closes it, depending on what the place holds. OnCreated has to
 * run before Init, because it makes the handlers.
 */
namespace Ostrova.Game;

/// <summary>One place of the fish list: a kept fish that it follows as it grows, a free place, or the offer of a larger tank.</summary>
public partial class AquaFishItem : Component
{
    const float HeartSwell = 1.5f;
    const string Filled = "Frame_FishInfo_01";
    const string Empty = "NullBg";
    const string FullHeart = "RedHeart";
    const string HollowHeart = "Hollow";
    const float Unseen = 0.00001f;

    /// <summary>Off while the list slides, when its items take no clicks.</summary>
    public static bool canClick = true;

    public Widget uiWigetIsNull = null!;
    public Sprite m_sBg = null!,
        m_sFishGrade = null!,
        m_sToggle = null!,
        m_SRipe = null!,
        m_spr_loverBg = null!,
        s_AquaAdd = null!,
        m_btn_loverSprite = null!;
    public Sprite[] m_listStar = null!;
    public Label m_lblFishName = null!,
        m_lblNowPrice = null!,
        m_lblAdult = null!,
        m_lblDesc = null!,
        m_lblHasMaturity = null!;
    public IconItem m_fishIcon = null!;
    public ClickDad m_btnMain = null!,
        m_btn_lover = null!;

    FeedFish? m_DateOfFeed;
    public bool isAquaADD;
    int currGlod;
    /// <summary>
    /// Starts at -1, so that a first growth of 0 counts as a change and writes 0%.
    /// </summary>
    int grow = -1;
    bool isRipe;
    bool isLove;

    /// <summary>
    /// Kept in fields because unsubscribing needs the same delegates that were subscribed; a lambda
    /// written anew in Unfollow would remove nothing.
    /// </summary>
    Action<int> goldChanged = null!,
        growthChanged = null!;
    Action<bool> ripeChanged = null!,
        loveChanged = null!;

    static AquaUISceneManager Manager => AquaUISceneManager.Instance;

    public FeedFish? M_DateOfFeed
    {
        get => m_DateOfFeed;
        set
        {
            // The same fish again keeps its subscriptions. Null passes on, so that a place
            // becoming free lets go of its old fish.
            if (value != null && value == m_DateOfFeed)
                return;
            Unfollow();
            m_DateOfFeed = value;
            if (value == null)
                return;
            value.EventGoldChange += goldChanged;
            value.EventGrowthValueChange += growthChanged;
            value.EventIsRipeChange += ripeChanged;
            value.EventIsLoveChange += loveChanged;
        }
    }

    public int CurrGlod
    {
        get => currGlod;
        set
        {
            if (value == currGlod)
                return;
            currGlod = value;
            m_lblNowPrice.Text = $"{value}";
        }
    }

    public int Grow
    {
        get => grow;
        set
        {
            if (value == grow)
                return;
            grow = value;
            m_lblAdult.Text = $"{value}%";
        }
    }

    /// <summary>
    /// Applied even when the value is unchanged: the seal is built visible, so a first false must
    /// still hide it.
    /// </summary>
    public bool IsRipe
    {
        get => isRipe;
        set
        {
            isRipe = value;
            m_SRipe.Alpha = value ? 1 : Unseen;
        }
    }

    /// <summary>
    /// A real change plays the heart's animation. Fill goes through ShowHeartAtOnce instead, which
    /// sets the field without it.
    /// </summary>
    public bool IsLove
    {
        get => isLove;
        set
        {
            if (value == isLove)
                return;
            isLove = value;
            if (value)
                Love();
            else
                DontLove();
        }
    }

    /// <summary>Shows a fish, or a free place without one; the last place of a tank that can grow offers to grow it.</summary>
    public void Init(FeedFish? fish, bool add)
    {
        M_DateOfFeed = fish;
        if (fish != null)
            Fill(fish);
        else
            SetNull(true);
        isAquaADD = add;
        s_AquaAdd.Alpha = add ? 1 : Unseen;
    }

    public void SetNull(bool empty)
    {
        m_sBg.Picture = empty ? Empty : Filled;
        // Hides or shows the fish's details as a whole; the ground, the chosen mark and the plus
        // lie outside this widget.
        uiWigetIsNull.Alpha = empty ? 0 : 1;
        // A free place has no fish to mark.
        if (!empty)
            return;
        m_btn_lover.Node.Active = false;
        m_spr_loverBg.Node.Active = false;
    }

    public void ToggleChange(bool on) => m_sToggle.Alpha = on ? 1 : Unseen;

    void Fill(FeedFish fish)
    {
        SetNull(false);
        var record = fish.MFishingAquaFish;
        KaUtil.SetText(m_lblFishName, record.m_strFishID, true);
        m_fishIcon.spriteName = record.m_strFishID;
        // The badge pictures count from 0, so a value of 1 shows picture 0.
        m_sFishGrade.Picture = $"{record.m_nAquaFishUID - 1}";
        CurrGlod = fish.Gold;
        Grow = fish.GrowthValue;
        ShowHeartAtOnce(fish.IsLove);
        IsRipe = fish.IsRipe;
        // The comparison includes the grade itself: grade 0 lights one star and grade 2 lights
        // three.
        for (int i = 0; i < m_listStar.Length; i++)
            m_listStar[i].Picture = i <= record.m_iGradeFish ? "Icon_Star_02" : "Icon_Star_01";
        // A reused item may still carry the mark of the fish it showed before.
        ToggleChange(false);
    }

    // A pooled item that is given another fish shows its mark as it is, without the heart's animation.
    void ShowHeartAtOnce(bool loved)
    {
        // Sets the field and not the property, whose setter would start the animation.
        isLove = loved;
        m_btn_lover.Node.Active = true;
        m_btn_loverSprite.Picture = loved ? FullHeart : HollowHeart;
        m_spr_loverBg.Node.Active = false;
    }

    /// <summary>The heart fills: a burst that shrinks onto the button.</summary>
    public void Love()
    {
        // The burst starts at 1.5 times its size, shrinks to 0.8 and settles at 1, in 0.45 seconds
        // altogether. The button keeps its old picture until the end, when it fills and the burst
        // is switched off.
        LoverInfo(true, 1, FullHeart, HeartSwell);
        var burst = m_spr_loverBg.Node;
        new Sequence(burst)
            .Then(burst.ScaleTo(0.8f, 0.25f))
            .Then(burst.ScaleTo(1, 0.2f))
            .OnComplete(() =>
            {
                m_btn_loverSprite.Picture = FullHeart;
                burst.Active = false;
            });
    }

    /// <summary>The heart empties: the burst swells and fades, and a hollow heart stays.</summary>
    public void DontLove()
    {
        // The button is hidden while the burst plays, so that no second heart shows beneath the
        // fading one.
        m_btn_lover.Node.Active = false;
        LoverInfo(true, 1, FullHeart, 1);
        var burst = m_spr_loverBg.Node;
        // Fade and swell both last 0.5 seconds and run side by side, so the end of the swell is
        // the end of both.
        m_spr_loverBg.FadeTo(0, 0.5f);
        burst
            .ScaleTo(HeartSwell, 0.5f)
            .OnComplete(() =>
            {
                m_btn_lover.Node.Active = true;
                m_btn_loverSprite.Picture = HollowHeart;
                burst.Active = false;
            });
    }

    /// <summary>
    /// Sets all of the burst's state before an animation, since the last one may have left it
    /// inactive, transparent or swollen: DontLove ends at alpha 0 and scale 1.5.
    /// </summary>
    public void LoverInfo(bool show, float alpha, string picture, float scale)
    {
        m_spr_loverBg.Node.Active = show;
        m_spr_loverBg.Alpha = alpha;
        m_spr_loverBg.Picture = picture;
        m_spr_loverBg.Node.LocalScale = new(scale);
    }

    protected override void OnCreated()
    {
        m_lblHasMaturity.Text = LocalizationFishS.Get("_HaveGrowUp");
        if (LangS.eLan == Language.Lan_English)
            m_lblHasMaturity.LetterSpacing = 0;
        m_btnMain.onClick = _ => Clicked();
        // Only asks the fish; the heart on the item changes when the fish's love event comes back
        // through IsLove. A free place has no fish and does nothing.
        m_btn_lover.onClick = _ => M_DateOfFeed?.Lover();
        m_spr_loverBg.Node.Active = false;
        goldChanged = value => CurrGlod = value;
        growthChanged = value => Grow = value;
        ripeChanged = value => IsRipe = value;
        loveChanged = value => IsLove = value;
    }

    /// <summary>
    /// Without this a fish that lives on would keep calling the handlers of a destroyed item.
    /// </summary>
    protected override void OnDestroyed() => Unfollow();

    void Unfollow()
    {
        if (m_DateOfFeed is not { } old)
            return;
        old.EventGoldChange -= goldChanged;
        old.EventGrowthValueChange -= growthChanged;
        old.EventIsRipeChange -= ripeChanged;
        old.EventIsLoveChange -= loveChanged;
    }

    /// <summary>
    /// The offer is tested first, so it wins even if the place also holds a fish. A click on a
    /// plain free place only closes the fish info, if that is open.
    /// </summary>
    void Clicked()
    {
        if (!canClick || Manager.isGuidance)
            return;
        if (isAquaADD)
            OfferLargerTank();
        else if (m_DateOfFeed is { } fish)
            ShowFish(fish);
        else if (Manager.CurrUI == AquaUIInterface.NormalFishInfoUI)
            Manager.Return(null);
    }

    void OfferLargerTank()
    {
        var popup = ViewTiny_BuyofAqua.Instance;
        popup.bInAqua = true;
        popup.Init(Data_AquaCurS.m_strCurAquaID, UPDATE_WAY.UPDATE2_OTHER, false);
        // Hides through AlphaOfKind for as long as the popup is open; the popup's OutAct sets it
        // back to 1.
        AquaNormalFishMainUI.AlphaOfKind = 0;
        if (Manager.CurrUI == AquaUIInterface.NormalFishInfoUI)
            Manager.Return(null);
        popup.In();
        popup.OutAct = () =>
        {
            // The manager's data is renewed before the main list redraws, so that the list is
            // drawn from the tank as it is after the popup.
            AquaNormalFishMainUI.AlphaOfKind = 1;
            AquaUISceneManager.UpdateDic();
            AquaNormalFishMainUI.Instance.UpdateUi(false);
        };
        if (Tut_Switch.sm_bTutAquaExtend)
            PreStart.Instance.CommonMarkDestroy(false);
    }

    void ShowFish(FeedFish fish)
    {
        // The info screen already holds this fish, so a repeated click changes nothing.
        if (AquaNormalFishInfoUI.M_DateOfFeed == fish)
            return;
        AquaNormalFishInfoUI.M_DateOfFeed = fish;
        if (m_sToggle.Alpha < 1)
            m_sToggle.Alpha = 1;
        // The action captures this item, so leaving the info screen takes the chosen mark off the
        // item that was clicked last.
        AquaNormalFishInfoUI.Instance.ExitAction = () => m_sToggle.Alpha = Unseen;
        // With the info screen already open, giving it the other fish is enough and it is not
        // shown again.
        if (Manager.CurrUI != AquaUIInterface.NormalFishInfoUI)
            Manager.ShowUI(AquaUIInterface.NormalFishInfoUI);
    }
}
