namespace Ostrova.Game;

/// <summary>A tick that draws itself each time it is shown, and then pops its label.</summary>
public sealed class DuiHao : Component
{
    const float RestingScale = 0.9f;

    public Sprite m_Sprite = null!;
    public Node? lable;

    protected override void OnEnabled()
    {
        lable.OrNull()?.LocalScale = default;
        m_Sprite.FillAmount = 0;
        m_Sprite.FillTo(1, 0.5f).OnComplete(() => lable.OrNull()?.ScaleTo(RestingScale, 0.3f).OnComplete(Pulse));
    }

    void Pulse()
    {
        lable!.LocalScale = Vector3.One;
        lable.ScaleTo(RestingScale, 0.2f).Eased(Ease.InOutQuad).Looped(2, TweenLoop.PingPong);
    }
}
