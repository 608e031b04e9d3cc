namespace Ostrova.Game;

/// <summary>One cell of a grid of ten prizes; it keeps its pictures and its click receiver, and does nothing more.</summary>
public sealed class FortuneWheelTenRewardGridControl : Component
{
    public static FortuneWheelTenRewardGridControl? Instance { get; private set; }

    public Sprite m_Sprite = null!;
    public IconItem m_IconItem = null!;
    public ClickDad listener = null!;
    public string m_imageid = "";
    public string m_bgid = "";
    public int index;

    protected override void OnCreated() => Instance = this;
}
