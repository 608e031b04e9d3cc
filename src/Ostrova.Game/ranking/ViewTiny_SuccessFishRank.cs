/*
 * Animates the player's climb in a fish ranking. Init reads the old and new standing of a scope,
 * shows the player's entry in UserRankItem, a row separate from the five in arrRankItem, and
 * starts one of two routines: TopFiveSequence if the old place was 1 to 5, otherwise
 * NormalSequence. Each fills the rows from the old list, slides them, and ends in Stamp, which
 * swaps in the new list's entries. Places count from 1, while slots and list indexes count from 0.
 * Closing runs outAct, moves the queue on and allows casting again.
 */
namespace Ostrova.Game;

/// <summary>
/// Five rows of a scope's list around the player's new place, into which the player's row slides from its old one.
/// Closing it returns a ranked catch to the ready state.
/// </summary>
public class ViewTiny_SuccessFishRank : IView_Tiny
{
    public const int RowPitch = 80;
    /// <summary>
    /// Slot 0 stands at y 200 and each further slot 80 lower, so slot 4 is at -120 and slot 5 at
    /// -200.
    /// </summary>
    const float SlotTop = 200;
    const int BelowTheList = 5;
    const float IconScale = 0.6f;
    const int GoldStarsFrom = 4;
    const int WorldBulletinPlaces = 10;
    const int NationBulletinPlaces = 3;
    const int RankBulletinKind = 2;

    public RankIn currType;
    public int tempRanK;
    public int tempOldRanK;
    public List<SingleFishRankInfo> tempRankData = [];
    public List<SingleFishRankInfo> tempOldRankData = [];
    public List<SingleFishRankInfo> currArrRankData = [];
    public SingleFishRankInfo? NotRankFishRankInfo;
    /// <summary>
    /// Old place minus new place: from 9 to 6 gives 3. It keeps RankExcerpt.NoOldRank when there is
    /// no old place to compare with.
    /// </summary>
    public int DifferRank;
    public bool isSpecial;
    /// <summary>
    /// Holds two different things: in NormalSequence the layout code chosen by RankExcerpt, in
    /// TopFiveSequence the slot where the player's row starts. RefreshAfterNormalSlide reads it as
    /// a layout code.
    /// </summary>
    public int lastUserPosition;
    public float animTime = 0.2f;
    public Action? outAct;

    public ClickDad ContinueButton => btn_Coutinue;

    /// <summary>True once the slide has come to rest.</summary>
    public bool IsSettled { get; private set; }

    ClickDad m_btnGoHandBook = null!;
    ClickDad btn_Coutinue = null!;
    Label areaTitle = null!;
    Label fishRank = null!;
    Label fishName = null!;
    Label BookWarn = null!;
    Label m_lblMore = null!;
    Sprite fishIcon = null!;
    Sprite fishRate = null!;
    ItemStar fishStar = null!;
    /// <summary>
    /// The index is the row's starting slot, not its place in a ranking. After a slide a row stands
    /// one slot lower than its index, which the refresh methods take into account.
    /// </summary>
    public readonly FishRankItem[] arrRankItem = new FishRankItem[RankExcerpt.Rows];
    public FishRankItem UserRankItem = null!;
    Sprite m_wLight = null!;
    Node m_goEffect = null!;
    Routine? sliding;

    public static ViewTiny_SuccessFishRank Instance => SingleView<ViewTiny_SuccessFishRank>.Instance;

    static FishRankData Ranks => ka_UserInfo.FishRankData;

    /// <summary>The y of a row slot inside the list; slot 5 lies below what the list shows.</summary>
    public static float SlotY(float slot) => SlotTop - RowPitch * slot;

    /// <summary>Which slot a row of the list stands in now.</summary>
    public int SlotOf(FishRankItem row) => (int)MathF.Round((SlotTop - row.Node.LocalPosition.Y) / RowPitch);

    /// <summary>Which slot of the list the player's row stands in now.</summary>
    public int OwnSlot => SlotOf(UserRankItem);

    public void Open(RankIn scope)
    {
        In();
        ViewEffectCtrl.Show_TinyA1(this);
        AdjustChildPanelDepth();
        AllowCasting(false);
        CameraSubst.SetFailedBlur(true);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, 0.3f);
        Init(scope);
    }

    /// <summary>
    /// Can run again on an open view: it resets the state of the last slide and stops its routine
    /// before starting another. The new place must lie between 1 and the length of the new list,
    /// because tempRanK - 1 is used as an index.
    /// </summary>
    public void Init(RankIn scope)
    {
        (isSpecial, DifferRank, currType, IsSettled) = (false, RankExcerpt.NoOldRank, scope, false);
        currArrRankData = [];
        NotRankFishRankInfo = null;
        ShowHeader();
        var standing = Ranks[scope];
        (tempRanK, tempOldRanK) = (standing.After, standing.Before);
        tempRankData = Rank.GetArrFishRank(standing.NewList);
        tempOldRankData = standing.OldList ?? [];
        areaTitle.Text = RegionTitle(scope);
        m_wLight.Alpha = 0;
        m_goEffect.Active = false;
        // Two routines running at once would move the same rows to different slots.
        if (sliding != null)
            StopRoutine(sliding);
        // With no old place or no old list there is no old entry to show, so the player's entry
        // comes from the new list and carries LOWEST until the slide ends.
        if (tempOldRanK == Rank.LOWEST || tempOldRankData.Count == 0)
        {
            NotRankFishRankInfo = tempRankData[tempRanK - 1];
            ShowOwn(NotRankFishRankInfo, Rank.LOWEST);
            sliding = StartRoutine(NormalSequence());
            return;
        }
        ShowOwn(tempOldRankData[tempOldRanK - 1], tempRanK);
        DifferRank = tempOldRanK - tempRanK;
        // An old place of 1 to 5 is a slot that the rows can show, so the player's row can start
        // from there instead of from below the list.
        isSpecial = tempOldRanK < 6;
        sliding = StartRoutine(isSpecial ? TopFiveSequence() : NormalSequence());
    }

    /// <summary>World, or the name of the player's nation, province or city.</summary>
    public static string RegionTitle(RankIn scope)
    {
        if (scope == RankIn.World)
            return LocalizationFishS.Get("_World");
        // The region number packs nation, province and city into pairs of digits, and integer
        // division cuts off the finer ones. For 12345678 the nation code is 12, the province code
        // 1234 and the city code 123456.
        int region = ka_UserInfo.SetData.m_iLCID;
        int code =
            region
            / (
                scope == RankIn.Nation ? 1_000_000
                : scope == RankIn.Provice ? 10_000
                : 100
            );
        // A code that isn't in the table gives an empty name, which the next line turns into the
        // text for an unknown region.
        string name = ka_GameData.dicPAndC_EToC.GetValueOrDefault(code, "");
        return LocalizationFishS.Get(name != "" ? name : "_UnknownRegion");
    }

    void ShowHeader()
    {
        var fish = TargetFishing.CurFishData;
        fishIcon.Picture = fish.m_strID;
        fishIcon.Node.LocalScale = new(IconScale * 1.6f, IconScale * 1.6f, 1);
        // Picture names start at 0 while the rate normally starts at 1: rate 3 uses picture 2, and
        // rates 0 and 1 both use picture 0.
        fishRate.Picture = $"{Math.Max(fish.m_iRareRate - 1, 0)}";
        // The grade counts from 0, so grade 3 is four stars, the first count that gets the gold
        // picture.
        int stars = TargetFishing.m_nFishGrade + 1;
        fishStar.Star(stars, picture: stars >= GoldStarsFrom ? ka_CommonValue.STARGOLD : ka_CommonValue.STARSILVER);
        fishRank.Text = LocalizationFishS.Get("_FishRank");
        fishName.Text = LocalizationFishS.Get(fish.m_strID);
        BookWarn.Text = LocalizationFishS.Get("_RankBook");
    }

    /// <summary>
    /// Writes the rank into the entry itself, which is the same object the list holds. The LOWEST
    /// written for a newcomer is overwritten when the refresh calls this again with the real place.
    /// </summary>
    void ShowOwn(SingleFishRankInfo entry, int rank)
    {
        entry.Rank = rank;
        UserRankItem.Init(currType, entry);
    }

    void Place(FishRankItem row, float slot) => row.Node.LocalPosition = new(0, SlotY(slot), 0);

    void PlaceOwn(float slot) => Place(UserRankItem, slot);

    Vector3 OwnAt(float slot) => At(slot);

    Vector3 At(float slot) => new(0, SlotY(slot), 0);

    /// <summary>
    /// Puts the rows back into slots 0 to 4, undoing an earlier slide, and hides those for which
    /// there is no entry.
    /// </summary>
    void Fill(IReadOnlyList<SingleFishRankInfo> entries)
    {
        currArrRankData = [.. entries.OrderBy(entry => entry.Rank)];
        for (int k = 0; k < arrRankItem.Length; k++)
        {
            var row = arrRankItem[k];
            Place(row, k);
            row.Node.Active = k < currArrRankData.Count;
            if (k < currArrRankData.Count)
                row.Init(currType, currArrRankData[k]);
        }
    }

    /// <summary>
    /// Used when the old place was sixth or lower, or there was none. RankExcerpt.Choose picks the
    /// positions of the old list to show and the layout that decides how far the player's row
    /// travels.
    /// </summary>
    IEnumerator NormalSequence()
    {
        int n = tempRanK;
        var excerpt = RankExcerpt.Choose(n, tempOldRankData.Count, DifferRank);
        lastUserPosition = excerpt.Layout;
        Fill([.. excerpt.Positions.Select(position => tempOldRankData[position - 1])]);
        float t = animTime;
        // The player's row waits below the list, enlarged, except in OnePlace, where it starts in
        // slot 4 and rises a single slot.
        PlaceOwn(lastUserPosition == RankExcerpt.OnePlace ? 4 : BelowTheList);
        UserRankItem.Node.LocalScale = Scale(lastUserPosition == RankExcerpt.OnePlace ? 1.1f : 1.5f);
        yield return Wait.Seconds(0.5f);
        switch (lastUserPosition)
        {
            case RankExcerpt.FirstPlace:
                yield return SlideDown(t, 0, 5, 3.7f);
                break;
            case RankExcerpt.SecondPlace:
                yield return SlideDown(t, 1, 4, 2.7f);
                break;
            case RankExcerpt.Middle:
                yield return SlideDown(t, 2, 3, 1.7f);
                break;
            case RankExcerpt.NearTheEnd:
                UserRankItem.Node.MoveLocalTo(OwnAt(4), t);
                UserRankItem.Node.ScaleTo(1, t);
                yield return Wait.Seconds(2 * t);
                break;
            case RankExcerpt.OnePlace:
                // A swap of neighbours: the player's row goes from slot 4 to 3 while row 3 goes
                // from 3 to 4.
                UserRankItem.Node.MoveLocalTo(OwnAt(3), t);
                arrRankItem[3].Node.MoveLocalTo(At(4), t);
                UserRankItem.Node.ScaleTo(1, t);
                yield return Wait.Seconds(2 * t);
                break;
            default:
                // Here the row lands in the slot numbered by the old list's length: with three old
                // entries that is slot 3, right after slots 0 to 2.
                UserRankItem.Node.MoveLocalTo(OwnAt(tempOldRankData.Count), t);
                UserRankItem.Node.ScaleTo(1, t);
                yield return Wait.Seconds(2 * t);
                break;
        }
        yield return Stamp(RefreshAfterNormalSlide);
    }

    /// <summary>The player's row rises to its slot while the rows from there down each move one slot lower.</summary>
    IEnumerator SlideDown(float t, int target, int ownSteps, float rest)
    {
        UserRankItem.Node.MoveLocalTo(OwnAt(target), ownSteps * t);
        // Rows start together, but the lower ones finish sooner, as if pushed by the rising row.
        // With target 2, row 4 takes one t, row 3 two and row 2 three. Row 4 ends in slot 5, where
        // Stamp hides it.
        for (int k = 4; k >= target; k--)
            arrRankItem[k].Node.MoveLocalTo(At(k + 1), (5 - k) * t);
        // The two waits together must equal the player's move, so rest is ownSteps - 1.3: for five
        // steps 3.7 + 1.3, or one second with t at 0.2. The row shrinks to normal size during the
        // last 1.3 t.
        yield return Wait.Seconds(rest * t);
        UserRankItem.Node.ScaleTo(1, 1.3f * t);
        yield return Wait.Seconds(1.3f * t);
    }

    /// <summary>
    /// Both places lie in the first five, so the five rows stay on show and only those between the
    /// new and the old place move. Going from 4 to 2, the player's row rises from slot 3 to 1,
    /// while rows 1 and 2 drop to slots 2 and 3.
    /// </summary>
    IEnumerator TopFiveSequence()
    {
        int n = tempRanK,
            d = DifferRank,
            old = tempOldRanK;
        lastUserPosition = old - 1;
        Fill([.. tempOldRankData.Take(RankExcerpt.Rows)]);
        // Empties the slot in which the player's separate row starts, so that two rows don't
        // overlap there.
        arrRankItem[old - 1].Node.Active = false;
        PlaceOwn(old - 1);
        UserRankItem.Node.LocalScale = Scale(1.2f);
        yield return Wait.Seconds(0.5f);
        float t = animTime;
        UserRankItem.Node.MoveLocalTo(OwnAt(n - 1), d * t);
        for (int i = 0; i < d; i++)
        {
            var row = arrRankItem[n - 1 + i];
            // Rows without an entry were hidden by Fill and stay where they are.
            if (row.Node.Active)
                row.Node.MoveLocalTo(At(n + i), (d - i) * t);
        }
        // The shares 0.74 and 0.26 add up to the whole slide of d * t; a climb of two places takes
        // 0.4 seconds.
        yield return Wait.Seconds(0.74f * d * t);
        UserRankItem.Node.ScaleTo(1, 0.26f * d * t);
        yield return Wait.Seconds(0.26f * d * t);
        yield return Stamp(RefreshAfterTopFiveSlide);
    }

    /// <summary>The flash once the player's row has landed, and the new numbers.</summary>
    IEnumerator Stamp(Action refresh)
    {
        // The light can be placed only now, when the player's row has reached its final slot.
        m_wLight.Node.LocalPosition = UserRankItem.Node.LocalPosition;
        // A row pushed down to slot 5 has left the visible list.
        foreach (var row in arrRankItem)
            if (SlotOf(row) >= BelowTheList)
                row.Node.Active = false;
        m_goEffect.Active = true;
        m_wLight.Alpha = 1;
        UserRankItem.Node.ScaleTo(1.3f, 0.1f);
        yield return Wait.Seconds(0.1f);
        m_wLight.FadeTo(0, 0.2f);
        // The entries change while the player's row is at its largest and the light starts to
        // fade. The refresh is passed in because the two slides leave different rows below the
        // player.
        refresh();
        UserRankItem.Node.ScaleTo(1, 0.2f);
        yield return Wait.Seconds(0.1f);
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.Record, 1);
        if (FSMManager.Instance != null)
            Ctrl.Core.SafeStopEffectSound(INGAME_EFFECT_SOUND.RecordStamp);
        IsSettled = true;
    }

    /// <summary>
    /// Rows that moved down now show the places after the player's: in Middle with n = 50, row 2
    /// gets place 51 and row 3 place 52. Rows above the player keep their old entries. NearTheEnd
    /// and the default layout have no row below to update.
    /// </summary>
    void RefreshAfterNormalSlide()
    {
        int n = tempRanK,
            m = tempRankData.Count;
        ShowOwn(tempRankData[n - 1], n);
        (int Row, int Offset, bool Shown)[] rows = lastUserPosition switch
        {
            RankExcerpt.FirstPlace => [(0, 1, m > 1), (1, 2, m > 2), (2, 3, m > 3), (3, 4, m >= 5)],
            RankExcerpt.SecondPlace => [(1, 1, m > 1), (2, 2, m > 2), (3, 3, m >= 4)],
            RankExcerpt.Middle => [(2, 1, m > 1), (3, 2, m >= 3)],
            RankExcerpt.OnePlace => [(3, 1, m > 2)],
            _ => [],
        };
        // The second test keeps the position inside the new list, since ShowAt uses position - 1
        // as an index.
        foreach (var (row, offset, shown) in rows)
            if (shown && n + offset <= m)
                ShowAt(arrRankItem[row], n + offset);
    }

    /// <summary>
    /// Gives the moved rows the places from n + 1 to the old place: after a climb from 4 to 2, row
    /// 1 shows place 3 and row 2 place 4. A row that is hidden, or whose place is past the end of
    /// the new list, is hidden.
    /// </summary>
    void RefreshAfterTopFiveSlide()
    {
        int n = tempRanK;
        ShowOwn(tempRankData[n - 1], n);
        for (int i = 0; i < DifferRank; i++)
        {
            var row = arrRankItem[n - 1 + i];
            if (row.Node.Active && n + 1 + i <= tempRankData.Count)
                ShowAt(row, n + 1 + i);
            else
                row.Node.Active = false;
        }
    }

    void ShowAt(FishRankItem row, int position)
    {
        row.Node.Active = true;
        row.Init(currType, tempRankData[position - 1]);
    }

    static Vector3 Scale(float factor) => new(factor, factor, 1);

    /// <summary>
    /// Does nothing when there is no reel control.
    /// </summary>
    static void AllowCasting(bool canCast) => GameReelUICtrl.Instance.OrNull()?.canCast = canCast;

    /// <summary>A world place in the top ten, or else a nation place in the top three, is told to everyone.</summary>
    public static void Announce()
    {
        // At most one bulletin goes out: world place 7 and nation place 1 send only the world one,
        // world place 11 and nation place 3 only the nation one.
        var fish = TargetFishing.CurFishData.m_strID;
        if (Ranks.LastWorldRank is >= 1 and <= WorldBulletinPlaces)
            GoNot.SendAllEvent("_Play_Bulletin17", fish, RankBulletinKind, 0, Ranks.LastWorldRank, 0);
        else if (Ranks.LastNationRank is >= 1 and <= NationBulletinPlaces)
            GoNot.SendAllEvent("_Play_Bulletin16", fish, RankBulletinKind, 0, Ranks.LastNationRank, 0);
    }

    void Close(bool announce)
    {
        if (announce)
            Announce();
        AllowCasting(true);
        ViewEffectCtrl.Close_TinyA1(this, OnClosed);
    }

    /// <summary>
    /// outAct runs before the queue moves on, so the state it restores is in place when the next
    /// queued view opens.
    /// </summary>
    void OnClosed()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, 0.3f);
        CameraSubst.SetFailedBlur(false);
        AllowCasting(true);
        RunOnce(ref outAct);
        ViewQueue.End_ChangeExecute();
        KaUtil.PressToCastCtrl(true);
        CatchWindow.ClearRankPending();
    }

    /// <summary>
    /// Closing this way sends no bulletin, unlike the two buttons; during the tutorial it does
    /// nothing, so the player has to use a button.
    /// </summary>
    public override void OnTinyEscape()
    {
        if (Tut_Switch.IsTutMode)
            return;
        Close(announce: false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        btn_Coutinue.onClick = _ => Close(announce: true);
        m_btnGoHandBook.onClick = _ =>
        {
            UI_InGame.Instance.OrNull()?.JudgeInGameAction(InGameActionEntry.EntryHandBook);
            Close(announce: true);
        };
        m_lblMore.Text = LocalizationFishS.Get("_More");
    }

    /// <summary>
    /// The stack is one pitch taller than its rows need, which leaves room for slot 5, where the
    /// player's row waits and the last row slides out.
    /// </summary>
    [Template("View/VTiny/ViewTiny_SuccessFishRank")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            600,
            Kit.Title(out areaTitle),
            null,
            Kit.Row(
                Kit.Stack(Kit.Picture("kit_rarity_2").Fill(), Kit.Icon(out fishIcon, "icon_fish", 80)).Size(104),
                Kit.Column(
                        gap: 4,
                        Kit.Caption(out fishRank).Left(),
                        Kit.Line(Kit.Icon(out fishRate, "0", 36), Kit.Heading(out fishName).Lines(1)),
                        ItemStar.Row(out fishStar, size: 30, pivot: StarFitPivot.Left)
                    )
                    .Left()
            ),
            Kit.Stack([
                    Kit.Picture(out m_wLight, "kit_selection").Size(580, 90).At(0, 0),
                    .. Kit.Repeat(
                        RankExcerpt.Rows,
                        k => FishRankItem.Row(out arrRankItem[k]).Size(540, RowPitch - 8).At(0, 0)
                    ),
                    FishRankItem.Row(out UserRankItem).Size(540, RowPitch - 8).At(0, 0),
                    SpriteBurst.Of("player_sparkle", 12, 30, new() { Tint = Palette.Gold }).Hidden().As(out m_goEffect),
                ])
                .Size(560, RowPitch * (RankExcerpt.Rows + 1)),
            Kit.Caption(out m_lblMore),
            Kit.Caption(out BookWarn),
            Kit.Row(
                Kit.SecondaryButton("_RankGoBook", out m_btnGoHandBook),
                Kit.PrimaryButton("home_Continue", out btn_Coutinue)
            )
        );
}
