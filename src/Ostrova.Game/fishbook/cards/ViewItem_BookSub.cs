/*
 * Fills a species card from the player's record and answers presses on it. Init comes first: it
 * looks up the record, chooses silhouette or portrait, and sets the name, rarity, reward and
 * stars. SetTmProperty then fits the card to its place on the page, and needs the name that Init
 * wrote. A press is measured on release as a possible page drag, and the click that follows turns
 * into nothing, a reward claim or the details window. Cards without a pending reward also register
 * their stars in the book's lists for their page.
 */
namespace Ostrova.Game;

/// <summary>A species' card on a book page: a silhouette until it is caught, and then its stars and its pending reward.</summary>
public partial class ViewItem_BookSub : IViewItem
{
    // Chinese writes its question marks full-width.
    static string UnknownName => LangS.IsEnglish ? "???" : "？？？";
    /// <summary>
    /// Grey stars are faded by alpha and stay active, so their nodes are still there under the
    /// coloured ones.
    /// </summary>
    const float FadedStar = 0.001f;
    const float GradeY = -46;
    const float PortraitLift = 12,
        PortraitShrink = 0.82f;

    /// <summary>
    /// Black at alpha 200 of 255, which turns the fish's own picture into a dark silhouette.
    /// </summary>
    static readonly Color _colorGray = Color.Bytes(0, 0, 0, 200);
    /// <summary>
    /// The badge's x for rarities 1 to 5, at index rarity - 1, so rarity 3 stands at 60.
    /// </summary>
    static readonly float[] GradeXByRarity = [28, 38, 60, 73, 88];

    int _iPalceId;
    ka_HandBookSubData _data = null!;
    string _strFishId = "";
    /// <summary>
    /// Null means that the species has not been caught.
    /// </summary>
    FishingRec? _fishingRecord;
    bool _bReward;

    /// <summary>True until the card has reported its pending reward to the book.</summary>
    bool isnew;
    /// <summary>
    /// Pointer x at the start of the press, from which the release measures its travel.
    /// </summary>
    float _fStarPosX;

    /// <summary>The last release was a page drag.</summary>
    bool _bPage;

    static ViewTiny_FishBook Book => ViewTiny_FishBook.Instance;

    /// <summary>
    /// The species must exist in the game data, because its rarity is read without a null check.
    /// ShowClaimedStars comes last, since it depends on both the record and _bReward.
    /// </summary>
    public void Init(int pageIndex, ka_HandBookSubData species, string fishId)
    {
        (_iPalceId, _data, _strFishId, isnew) = (pageIndex, species, fishId, true);
        _fishingRecord = ka_UserInfo.GetFishRecord(fishId);
        bool isCaught = _fishingRecord != null;
        m_sprBlackFishIcon.spriteName = m_sprWriteFishIcon.spriteName = fishId;
        m_sprBlackFishIcon.color = _colorGray;
        m_sprBlackFishIcon.Node.Active = !isCaught;
        m_sprWriteFishIcon.Node.Active = m_starLight.Node.Active = m_sprGrade.Node.Active = isCaught;
        m_lblFishName.Text = isCaught ? $"[b]{LocalizationFishS.Get(fishId)}[/b]" : UnknownName;
        ShowRarity(ka_GameData.GetFish(fishId)!.m_iRareRate);
        _ShowNextReward();
        if (_fishingRecord is { } record)
            ShowClaimedStars(record);
    }

    /// <summary>
    /// Call this after Init: the line count depends on the name. With one line the picture gets
    /// twice the slot's scale; with two it gets 2 * 0.82 = 1.64 times and rises by 12.
    /// </summary>
    public void SetTmProperty(FishIconTr slot)
    {
        Node.LocalPosition = slot.Node.LocalPosition;
        // A name of two lines takes room from the picture, which rises and shrinks out of its way.
        bool twoLines = m_lblFishName.LineCount > 1;
        (m_tmFishIcon.LocalPosition, m_tmFishIcon.LocalScale, m_tmFishIcon.LocalEuler) = (
            twoLines ? slot.IconPos + new Vector3(0, PortraitLift, 0) : slot.IconPos,
            slot.IconScale * (twoLines ? 2 * PortraitShrink : 2),
            slot.IconRot
        );
        // The touch area follows the slot's own box, not the picture's size, so it is unaffected
        // by the shrinking above.
        var touch = HitArea.On(m_btnReward.Node);
        (touch.Size, touch.Center) = (slot.collBox, slot.m_boxCenter);
        m_tmFishRare.LocalPosition = new(0, slot.NamePosY, 0);
    }

    /// <summary>
    /// The count limits the fading of grey stars but not the animation, which restarts on every
    /// star. Coloured stars are not activated here.
    /// </summary>
    public void SetStars(int count, bool animate, bool grey)
    {
        foreach (var (i, star) in m_stars.Index())
        {
            if (animate)
                star.Restart(StarClip);
            if (grey && i < count)
                m_starsGray[i].Alpha = FadedStar;
        }
    }

    /// <summary>
    /// The count is capped at the number of stars, and zero lights none.
    /// </summary>
    public void PlayStarAnimNew(int count)
    {
        for (int i = 0; i < Math.Min(count, m_stars.Length); i++)
            LightStar(i, StarClip);
    }

    public void PlayGradeAnima() => m_AnimaGrade.Restart(GradeClip);

    public void _UpCashPar() => Burst(m_goCashGet);

    public void _UpGoldPar() => Burst(m_goGoldGet);

    protected override void OnCreated()
    {
        m_btnReward.onPress = _OnPressNew;
        m_btnReward.onClick = _ => OnIconClicked();
    }

    protected override void OnEnabled() => Shimmer(true);

    protected override void OnDisabled() => Shimmer(false);

    /// <summary>
    /// A rarity outside 1 to 5 leaves the badge and the light as they were. For rarity 3 the badge
    /// goes to 60, and the light, starting at -90, becomes 150 wide.
    /// </summary>
    void ShowRarity(int rarity)
    {
        if (rarity < 1 || rarity > GradeXByRarity.Length)
            return;
        float x = GradeXByRarity[rarity - 1];
        m_sprGrade.Node.LocalPosition = new(x, GradeY, 0);
        m_starLight.Width = (int)(x - m_starLight.Node.LocalPosition.X);
        m_starLight.Color = Palette.Rarity(rarity);
    }

    /// <summary>
    /// Grade counts from zero, so Grade 2 means three stars. A card without a pending reward adds
    /// itself and that count to two lists of the book, which must grow together so that equal
    /// indexes describe the same card.
    /// </summary>
    void ShowClaimedStars(FishingRec record)
    {
        foreach (var star in m_stars.Take(record.RewardGrade))
            star.Node.Active = true;
        if (_bReward)
            return;
        Book.m_listSubBookFishStars[_iPalceId].Add(this);
        Book.m_listRewardStars[_iPalceId].Add(record.Grade + 1);
        SetStars(record.Grade + 1, animate: false, grey: true);
    }

    void LightStar(int index, string clip)
    {
        m_stars[index].Node.Active = true;
        m_stars[index].Restart(clip);
        m_starsGray[index].Alpha = FadedStar;
    }

    /// <summary>
    /// Moves the particles by world position, so their parent may differ from the marker's.
    /// </summary>
    void Burst(Node particles)
    {
        particles.Position = m_tmParticalPos.Position;
        particles.Restart();
    }

    /// <summary>A species that has a photo shimmers.</summary>
    void Shimmer(bool on) =>
        m_EffectFlowTexture.PlayFlow(
            on && Node.ActiveInHierarchy && CatchPhotos.AreWanted && CatchPhotos.Exists(_strFishId)
        );

    /// <summary>
    /// Pressed at x 300 and released at 380, the travel is 80, which is a drag if it exceeds the
    /// book's threshold. The book is told of every release, short ones included.
    /// </summary>
    void _OnPressNew(Node icon, bool isPressed)
    {
        if (isPressed)
        {
            _fStarPosX = Input.PointerPosition.X;
            return;
        }
        float travel = Input.PointerPosition.X - _fStarPosX;
        _bPage = MathF.Abs(travel) > Book.m_fIntervalFilp;
        Book.PageTo(travel);
    }

    /// <summary>
    /// The click after a drag is swallowed and clears the flag, so the next one counts again. A
    /// pending reward goes before the details, and relies on there being a record. While a
    /// GoldPosition exists under the card, the details stay shut.
    /// </summary>
    void OnIconClicked()
    {
        if (_bPage)
            _bPage = false;
        else if (_bReward)
            ClaimReward(_fishingRecord!);
        else if (Node.GetInChildren<GoldPosition>() == null)
            _OnFishInfo();
    }

    /// <summary>
    /// Both answers of the window just hide it. An uncaught species is shown with grade 0's colour
    /// and no catches.
    /// </summary>
    void _OnFishInfo()
    {
        var details = ViewTiny_HandBookFish.Instance;
        details.m_delegateCommand = (window, _) => window.Hide();
        details.m_lblTitle.Text = _fishingRecord == null ? "???" : "[i]" + LocalizationFishS.Get(_strFishId);
        details.m_lblTitle.Color = TargetFishing.FishNameColor(_fishingRecord?.Grade ?? 0);
        details.Show(_strFishId, _fishingRecord != null, _fishingRecord?.Catches ?? 0);
    }
}
