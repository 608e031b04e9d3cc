/*
 * Places a daily chest along the points bar and previews its contents while it is locked. Init
 * sets the position and preview cells, then SetUp in LiveChest fixes the picture and the click
 * action. A click on a locked chest fades the bubble in, and the next pointer press seen by Tick
 * fades it out. A successful claim reaches Receive, which grants the items when the reward popup
 * closes.
 */
namespace Ostrova.Game;

/// <summary>A chest on the bar of today's points. While locked, it shows what it holds.</summary>
public class LiveBox : LiveChest
{
    const float PreviewSeconds = 0.6f;

    // How far from the middle the preview may be centred: its 332 units then stay 8 inside the window's sheet.
    const float PreviewReach = 110;

    static readonly string[] Pictures = ["Ie_Chest_Wood", "Ie_Chest_Silver", "Ie_Chest_King"];

    Widget m_RewardSpr = null!;
    Grid previewGrid = null!;
    ItemSmallPrefab[] previewCells = [];
    bool isShowReward;

    protected override (int Points, Dictionary<string, int> Claims) Record =>
        (ka_UserInfo.UserData.m_LiveInfo.LiveNum, ka_UserInfo.UserData.m_LiveInfo.Reward);

    public static Piece Prototype(out Node node) =>
        Kit.Part(out LiveBox _, box => box.Chest(size: 76).Over(box.PreviewBubble())).Prototype(out node);

    public void Init(LivenessRewardsData row, Widget bar, int fullValue, int index)
    {
        Node.SetParent(bar.Node);
        // The chest stands at its share of the bar: 50 points of 100 on a bar 400 wide give X 200.
        // The float cast prevents integer division, which would give 0 for every chest below the
        // full value.
        Node.LocalPosition = new((float)row.LiveNum / fullValue * bar.Width, 15, 0);
        foreach (var (place, cell) in previewCells.Index())
        {
            // Spare cells are switched off, and items past the last cell are left out of the
            // preview.
            cell.Node.Active = place < row.ItemList.Count;
            if (cell.Node.Active)
                cell.Init(row.ItemList[place].ID, row.ItemList[place].Cont);
        }
        // Must be set before Reposition, so hidden cells take up no space.
        previewGrid.SkipInactive = true;
        previewGrid.Reposition();
        SetUp(row, Pictures, index);
    }

    protected override void Preview()
    {
        var bubble = m_RewardSpr.Node;
        // Clamps the bubble near the edges: a chest at X 200 gets its bubble at 110, whose right
        // edge is then 110 + 166 = 276.
        bubble.Position = bubble.Position with { X = Math.Clamp(Node.Position.X, -PreviewReach, PreviewReach) };
        m_RewardSpr.FadeTo(1, PreviewSeconds);
        isShowReward = true;
    }

    protected override void Receive(ResLiveReward reply)
    {
        KaUtil.RefreshADMCtrl(reply.ResADM);
        ViewTiny_MainQuestReward.Instance.Show(
            _liveReward.ItemList,
            isType: 2,
            alpha: false,
            show: false,
            isClickClose: false,
            Grant
        );

        // Passed as the popup's close action; the reply's amounts are added to what the player
        // has, not set as totals.
        void Grant() => ka_UserInfo.Instance.AddItems(reply.Equip, isReplace: false, "Liveness");
    }

    protected override void Tick()
    {
        // The base tick drives the chest's hop and must run even when no preview is open.
        base.Tick();
        if (!isShowReward || !Input.PointerDown)
            return;
        isShowReward = false;
        m_RewardSpr.FadeTo(0, PreviewSeconds);
    }

    Piece PreviewBubble() =>
        Kit.Toast(
                Kit.Cells(out previewGrid, cellWidth: 100, cellHeight: 96)
                    .Over(Kit.Repeat(out previewCells, 3, _ => ItemSmallPrefab.Tile(out ItemSmallPrefab _).At(0, 0)))
            )
            .Width(332)
            .At(0, -128)
            .As(out m_RewardSpr)
            .Do<Widget>(_ => m_RewardSpr.Alpha = 0);
}
