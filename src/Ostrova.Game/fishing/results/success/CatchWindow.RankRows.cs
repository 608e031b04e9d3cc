namespace Ostrova.Game;

// A strip of rank rows along which the player's own row climbs. The presentation does not use it.
public abstract partial class CatchWindow
{
    const int RankRowCount = 10;
    const float RankRowWidth = 153;

    static readonly Vector3 _vecGrid = new(-220, -29, 0);

    public int _iOldRank = 9;
    public int _iNewRank = 3;

    readonly List<RankItem> _ListRankItem = [];

    public void _UpdateRankItem()
    {
        _ListRankItem.Clear();
        for (int i = 0; i < RankRowCount; i++)
        {
            var row = objRankItem.Clone(mGrid.Node);
            (row.Active, row.LocalScale) = (true, Vector3.Zero);
            _ListRankItem.Add(row.Get<RankItem>()!);
        }
        mGrid.Reposition();
        mGrid.Node.GetInParent<ScrollView>()?.ResetPosition();
        _RankUp();
    }

    public void _RankUp() => _SetMovePos(_iOldRank, mGrid.Node);

    public void _SetMovePos(int index, Node strip)
    {
        strip.LocalPosition -= new Vector3((index - 3) * RankRowWidth + 70, 0, 0);
        _ListRankItem[index - 1].mSprItem.Picture = "RankItem1";
    }

    public IEnumerator _RankUpAnima(int oldRank, int newRank)
    {
        var own = _ListRankItem[oldRank - 1];
        var (ahead, behind) = (_ListRankItem[..(oldRank - 1)], _ListRankItem[oldRank..]);
        yield return Wait.Seconds(0.5f);
        _ListRankItem.ForEach(row => row.Node.ScaleTo(1, 0.7f).Eased(Ease.Linear));
        yield return Wait.Seconds(0.7f);

        own.Node.ScaleTo(1.3f, 0.2f).Eased(Ease.Linear);
        Shift(ahead, -50, 0.2f);
        Shift(behind, 50, 0.2f);
        yield return null;
        yield return CarryPast(oldRank - newRank - 1, oldRank - 1);

        Shift(behind, -RankRowWidth - 100, 0.2f);
        yield return Wait.Seconds(0.2f);
        own.bCanShake = false;
        yield return Wait.Seconds(0.3f);

        own.Node.SetParent(mGrid.Node);
        own.PlayEndAnima();
        Shift(_ListRankItem.Skip(newRank).Where(row => row != own), 186, 0.3f);
        DropColliderEnable(false);
    }

    IEnumerator CarryPast(int rows, int ownIndex)
    {
        var own = _ListRankItem[ownIndex].Node;
        own.SetParent(m_tfMyRankPar);
        own.LocalPosition = Vector3.Zero;
        yield return Tween.Value(own, 0, 10, 0.2f, tilt => own.LocalEuler = new(0, 0, tilt));
        StartRoutine(_PlayItemAnima(ownIndex));
        yield return mGrid
            .Node.MoveLocalTo(mGrid.Node.LocalPosition + new Vector3(rows * RankRowWidth + 20, 0, 0), rows * 0.3f)
            .Eased(Ease.OutCubic);
    }

    IEnumerator _PlayItemAnima(int index)
    {
        yield return null;
        _ListRankItem[index].bCanShake = true;
    }

    static void Shift(IEnumerable<RankItem> rows, float distance, float seconds)
    {
        foreach (var row in rows)
            row.Node.MoveLocalTo(row.Node.LocalPosition + new Vector3(distance, 0, 0), seconds).Eased(Ease.Linear);
    }

    void _DesObj()
    {
        mGrid.Node.LocalPosition = _vecGrid;
        m_tfMyRankPar.DestroyChildren();
        mGrid.Node.DestroyChildren();
    }
}
