namespace Ostrova.Game;

// The ring of cards: one above, a large one in the centre, one below, and the rest parked out of view.
public sealed partial class CheckPointItem
{
    public const int PreviousSlot = 0;
    public const int CentreSlot = 1;
    public const int NextSlot = 2;

    const int LastSlot = MapSInfo.MapNum - 1;
    const float MoveSeconds = 1;
    const float SlideInDistance = 410;
    const float SideScale = 0.44f;

    static readonly Vector3 _LessMinPos = new(-765, 337, 0);
    static readonly Vector3 _UpMaxPos = new(579, -56, 0);
    static readonly Vector3[] _ListPosVlaue = [new(-168, 372, 0), new(16, 54, 0), new(184, -264, 0)];

    /// <summary>The slot that the card is in or on its way to.</summary>
    public int m_iNextMoveIdx;

    /// <param name="slot">-1 leaves the ring at the top, and 9 enters it there.</param>
    public void PlayAnima(int slot, bool toPrevious)
    {
        m_iNextMoveIdx = (slot + MapSInfo.MapNum) % MapSInfo.MapNum;
        if (slot > LastSlot)
            Node.LocalPosition = _LessMinPos;
        var move = Node.MoveLocalTo(PositionOf(slot > LastSlot ? PreviousSlot : slot), MoveSeconds);
        if (slot < 0)
            move.OnComplete(() => Node.LocalPosition = _UpMaxPos);
        else if (toPrevious && slot == LastSlot)
            Node.LocalPosition = _UpMaxPos;
        _InfoAnima(MoveSeconds);
    }

    /// <summary>Slides the card in from the side.</summary>
    public void _MoveAnima(int slot) => Node.MoveLocalTo(PositionOf(slot), 0.4f);

    static Vector3 PositionOf(int slot) =>
        slot < 0 ? _LessMinPos
        : slot > NextSlot ? _UpMaxPos
        : _ListPosVlaue[slot];

    void _SetThisPos(int slot)
    {
        var position = PositionOf(slot);
        if (slot <= NextSlot)
            position.X += position.X > -20 ? SlideInDistance : -SlideInDistance;
        Node.LocalPosition = position;
        _InfoAnima(0);
    }

    /// <summary>Grows the centre card and shows its details; any other is small and shows only what the place is.</summary>
    void _InfoAnima(float seconds)
    {
        bool isCentre = m_iNextMoveIdx == CentreSlot;
        m_btnGoFishBook.Node.Get<HitArea>()!.Enabled =
            m_btnLock.Node.Get<HitArea>()!.Enabled =
            m_btnGoScene.Node.Get<HitArea>()!.Enabled =
                isCentre;
        m_particleBubble.Active = isCentre;
        Tween.KillAll(this);
        if (seconds > 0)
            Tween.Value(this, prominence, isCentre ? 1 : 0, seconds, SetProminence);
        else
            SetProminence(isCentre ? 1 : 0);
        if (isCentre)
            m_tfFishAllPar.Active = true;
        if (m_objFishModel != null)
            FishDisplay.Swim(m_objFishModel, isCentre);
    }

    void SetProminence(float value)
    {
        prominence = value;
        face.LocalScale = new(Maths.Lerp(SideScale, 1, value));
        m_valueOfWid.Alpha = value;
        sideCaption.Alpha = 1 - value;
        m_tfFishAllPar.LocalScale = new(value * FishScale);
    }
}
