/*
 * Fills a line from an item or a plain text, then has Float carry it through waiting, rising,
 * resting and leaving until its node is destroyed. The shared Queue gives each mark its place,
 * which sets its delay and decides which neighbour pushes it up. Init does not enqueue the mark:
 * one missing from the list rises without delay and is not pushed. The TopBar methods stand apart
 * and only flash a change on the matching counters.
 */
namespace Ostrova.Game;

/// <summary>The line that floats up for an item gained. Several appear one after another and push each other up.</summary>
public partial class RewardMark : Component
{
    const float Stagger = 0.5f;
    const float MoveSeconds = 0.5f;
    const float RestSeconds = 1.5f;
    const float Spacing = 50;
    const float LeavingRise = 100;

    static readonly Color[] GradeColors =
    [
        .. new uint[] { 0xF2FBFC, 0x5EFF5D, 0x58BEFE, 0xBF65F7, 0xFF7D01 }.Select(rgb => Color.Hex(rgb)),
    ];

    static readonly Dictionary<string, Color> CurrencyColors = new()
    {
        [ItemIds.Gold] = Color.Hex(0xFBE001),
        [ItemIds.FishCoin] = Color.Hex(0xFBE001),
        [ItemIds.Jewel] = Color.Hex(0xFF8AC8),
        [ItemIds.Exp] = Color.Hex(0x5EF6FE),
        [ItemIds.Energy] = Color.Hex(0x9BE564),
        [ItemIds.HeroTicket] = Color.Hex(0xFFA300),
    };

    public Phase state;
    public int _FirsrUpDis = 200;

    public enum Phase
    {
        /// <summary>
        /// The default value of state, so a mark counts as waiting until Float starts its rise.
        /// </summary>
        Waiting,
        Rising,
        Leaving,
        Resting,
    }

    static List<RewardMark> Queue => CommUIRem.List_RewardQueue;

    /// <summary>
    /// The plain count is written first, because a skin then replaces it and an upgraded item hides
    /// it.
    /// </summary>
    public void Init(Equip item)
    {
        lbl_RewardCount.Text = item.Count.ToString();
        var kind = ka_PropCommon.TryType(item.ID);
        if (kind == ka_PropType.PT_Coupons)
            lbl_RewardName.Text = CouponText.Name(item.ID);
        else if (kind == ka_PropType.PT_Skin)
            DescribeSkin(item);
        else
            DescribeItem(item);
        Begin();
    }

    /// <summary>Floats a plain text.</summary>
    public void Init(string tip)
    {
        lbl_RewardName.Text = tip;
        lbl_Desc.Node.Active = false;
        HideCount();
        Begin();
    }

    public static void TopBarGold(int count) => FlashInTopBar("Gold", count);

    public static void TopBarJewel(int count) => FlashInTopBar("Jewel", count);

    public static void TopBarEnergy(int count) => FlashInTopBar("Energy", count);

    protected override void LateTick()
    {
        // The next mark in the list pushes this one. With this mark resting at 200, nothing
        // happens until the next passes 150; once that one reaches 200, this one sits at 250. Only
        // resting marks are moved, since the tweens set the height in the other moving phases.
        int next = Queue.IndexOf(this) + 1;
        if (state != Phase.Resting || next == 0 || next == Queue.Count)
            return;
        var below = Queue[next].Node.LocalPosition;
        if (Node.LocalPosition.Y < below.Y + Spacing)
            Node.LocalPosition = below + Vector3.UnitY * Spacing;
    }

    /// <summary>
    /// Covers a mark destroyed before Float reaches its own removal, which would otherwise stay
    /// listed and keep counting in the places of later marks.
    /// </summary>
    protected override void OnDestroyed() => Queue.RemoveAll(mark => ReferenceEquals(mark, this));

    static void FlashInTopBar(string widgetName, int count)
    {
        foreach (
            var widget in ViewInner_CommTops
                .Instance.Node.GetAllInChildren<RoleValue>()
                .Where(widget => widget.Node.Name == widgetName)
        )
            widget.ShowAddCount(count);
    }

    void DescribeSkin(Equip skin)
    {
        lbl_RewardName.Text = LocalizationFishS.Get(skin.ID);
        // A skin's count is a length of time, so it is shown as one, with a plus in place of the
        // glyph.
        lbl_RewardCount.Text = "+" + KaUtil.TimeToString(skin.Count);
        spr_Multiy.Node.Active = false;
        TintByGrade(ka_PropCommon.m_dicPropSkin[skin.ID].m_strID);
    }

    void DescribeItem(Equip item)
    {
        string name = LocalizationFishS.Get(item.ID);
        lbl_RewardName.Text = name;
        if (CurrencyColors.TryGetValue(item.ID, out var colour))
        {
            lbl_RewardName.Color = colour;
            return;
        }
        TintByGrade(item.ID);
        if (item.UpgLv <= 0)
            return;
        lbl_RewardName.Text = LocalizationFishS.Get("player_ItemAtLevel", item.UpgLv, name);
        HideCount();
    }

    void TintByGrade(string id)
    {
        // Grades 1 to 5 map to indexes 0 to 4, so grade 3 takes 0x58BEFE. With no store item or
        // another grade, the name keeps its colour.
        if (StoreItem.CreateStoreItemData(id) is { m_nGrade: >= 1 and <= 5 } item)
            lbl_RewardName.Color = GradeColors[item.m_nGrade - 1];
    }

    void HideCount() => lbl_RewardCount.Node.Active = spr_Multiy.Node.Active = false;

    void Begin()
    {
        _widget.Alpha = 0;
        StartRoutine(Float());
    }

    IEnumerator Float()
    {
        yield return Wait.Seconds(TurnsToWait() * Stagger);
        state = Phase.Rising;
        _widget.FadeTo(1, MoveSeconds);
        yield return Node.MoveLocalYTo(Node.LocalPosition.Y + _FirsrUpDis, MoveSeconds);

        state = Phase.Resting;
        yield return Wait.Seconds(RestSeconds);

        // The climb starts from the current height, pushes included: a mark resting at 250 leaves
        // towards 350.
        state = Phase.Leaving;
        _widget.FadeTo(0, MoveSeconds);
        yield return Node.MoveLocalYTo(Node.LocalPosition.Y + LeavingRise, MoveSeconds);
        Queue.Remove(this);
        Node.Destroy();
    }

    // Marks already under way shorten the wait, and the walk with it: two rising marks still cost one turn.
    int TurnsToWait()
    {
        // With one resting and two waiting marks ahead, turns falls from 3 to 2 and the delay is
        // one second. An unlisted mark starts at -1, which the final Max turns into no wait.
        int turns = Queue.IndexOf(this);
        for (int i = 0; i < turns; i++)
        {
            if (Queue[i].state != Phase.Waiting)
                turns--;
        }
        return Math.Max(turns, 0);
    }
}
