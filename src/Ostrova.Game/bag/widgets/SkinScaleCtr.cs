namespace Ostrova.Game;

/// <summary>Grows a card of a strip as it nears the middle, and reports it once it is there. A click brings it there.</summary>
public class SkinScaleCtr : Component
{
    const float Centred = 0.99f;

    public Action? m_Act;
    public Widget MBg = null!;

    /// <summary>A card loses <see cref="Pro"/> of its size and opacity for each <see cref="WH"/> of distance.</summary>
    public float WH = CardStrip.CellWidth,
        Pro = 0.3f;

    public Vector3 TargetPos;
    Vector3 StartPos;
    bool isRoll = true;

    protected virtual void OnCentred() => m_Act?.Invoke();

    protected override void OnCreated() =>
        HitArea.On(Node).Clicked += () => Node.GetInParent<CenterOnChild>()?.CenterOn(Node);

    protected override void Tick()
    {
        bool wasRolling = isRoll;
        isRoll = Node.Position != StartPos;
        if (isRoll)
            Follow();
        if ((isRoll || wasRolling) && Node.LocalScale.X >= Centred)
            OnCentred();
    }

    void Follow()
    {
        StartPos = Node.Position;
        float share = Maths.Clamp01(1 - MathF.Abs((StartPos.X - TargetPos.X) * Pro / WH));
        Node.LocalScale = new(share, share, 1);
        MBg.Alpha = share;
    }
}
