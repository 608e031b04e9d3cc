/*
 * Moves one item of a chest's showcase through five slots in an endless loop. Init gives the item
 * its index and the slot positions and must come before PlayAn. PlayAn starts Turn, which waits a
 * frame, lowers the index and hands it to Step; Step slides the item, rests and calls PlayAn
 * again. The items do not know of each other, so they keep in step only when started together with
 * the same count.
 */
namespace Ostrova.Game;

/// <summary>One item of a turning showcase of what a chest holds: the items step one slot along every few seconds.</summary>
public sealed class BoxItem : Component
{
    const float StepSeconds = 0.5f;
    /// <summary>
    /// Counted from the start of the slide, since Step does not wait for the move to end.
    /// </summary>
    const float RestSeconds = 4.5f;
    const float FeaturedScale = 1.3f;
    const int FeaturedSlot = 1;
    const int LastFrontSlot = 3;

    public Sprite mIcon = null!;
    public Label m_lblName = null!;
    public Label m_lblCnt = null!;
    public Node m_light_1 = null!;
    public Node m_light_2 = null!;
    public Grid mGrid = null!;
    public int m_iNomalIdx;
    public int _MaxCnt;
    public List<Vector3> _Pos = [];
    public int m_Grid;
    public bool _bAniamPlaying;

    /// <summary>The light's colour of each grade, from grade 1.</summary>
    public Color[] lightColors = [Palette.Mist, Palette.Green, Palette.Aqua, Color.Hex(0xBF65F7), Palette.Orange];

    public void Init(ka_GachaItemData item, int index, List<Vector3> positions, int count)
    {
        (m_iNomalIdx, _MaxCnt, _Pos) = (index, count, positions);
        var kind = ka_PropCommon.TryType(item.m_strItemID);
        var shown = ka_PropCommon.GetPropItem(kind, item.m_strItemID) is { } row ? new StoreItem(kind, row) : null;
        // An item without a shop row uses its own id as the picture and counts as grade 1.
        mIcon.Picture = shown?.m_strTuBiao ?? item.m_strItemID;
        m_Grid = shown?.m_nGrade ?? 1;
        m_lblName.Text = LocalizationFishS.Get(item.m_strItemID);
        // With 8 items, indexes 0 to 3 take slots 0 to 3, indexes 4 to 6 wait in slot 3, and index
        // 7 takes slot 4. A slot missing from the list gives the zero vector instead of an
        // exception.
        Node.LocalPosition = positions.ElementAtOrDefault(SlotOf(index, count));
        bool isTackle = shown?.m_viewItemType is BagViewItemType.Rod or BagViewItemType.Reel;
        m_lblCnt.Node.Parent!.Active = isTackle;
        if (isTackle)
            m_lblCnt.Text =
                LocalizationFishS.Get("*B1_Info_ReelHarm")
                + MathF.Round(ka_PropCommon.GetPropCompareValue(kind, item.m_strItemID) * 0.1f);
        mGrid.Reposition();
    }

    /// <summary>The first four stand in their own slots, the last in the fifth, and the rest wait stacked in the fourth.</summary>
    public static int SlotOf(int index, int count) =>
        index <= LastFrontSlot ? index
        : index == count - 1 ? LastFrontSlot + 1
        : LastFrontSlot;

    /// <summary>
    /// Holds the latest Step routine, which is the one StopAllIe cancels to break the loop.
    /// </summary>
    Routine? stepping;

    public void PlayAn() => StartRoutine(Turn());

    public void PlayAnima(int next) => stepping = StartRoutine(Step(next));

    public void StopAllIe()
    {
        if (!_bAniamPlaying)
            return;
        StopRoutine(stepping);
        _bAniamPlaying = false;
    }

    IEnumerator Turn()
    {
        yield return null;
        _bAniamPlaying = true;
        // Counts down and wraps, so with 6 items the index runs 1, 0, 5, 4.
        m_iNomalIdx = m_iNomalIdx - 1 < 0 ? _MaxCnt - 1 : m_iNomalIdx - 1;
        // The lights are recoloured only when the item reaches the featured slot. The clamp keeps
        // grades outside 1 to 5 within the colour table.
        if (m_iNomalIdx == FeaturedSlot)
            m_light_1.Get<Sprite>()!.Color = m_light_2.Get<Sprite>()!.Color = lightColors[Math.Clamp(m_Grid, 1, 5) - 1];
        PlayAnima(m_iNomalIdx);
    }

    IEnumerator Step(int next)
    {
        var target = _Pos.ElementAtOrDefault(SlotOf(next, _MaxCnt));
        // The item leaving the fifth slot joins the waiting stack at once; the move below then has
        // no distance left to cover, so no slide is seen.
        if (next == _MaxCnt - 2)
            Node.LocalPosition = target;
        Node.MoveLocalTo(target, StepSeconds);
        // The item grows as it enters the featured slot, and the next step brings it back to
        // normal size.
        if (next == FeaturedSlot)
            Node.ScaleTo(FeaturedScale, StepSeconds);
        else if (Node.LocalScale.X != 1)
            Node.ScaleTo(1, StepSeconds);
        yield return Wait.Seconds(RestSeconds);
        PlayAn();
    }
}
