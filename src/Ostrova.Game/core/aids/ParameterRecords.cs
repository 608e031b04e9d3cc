namespace Ostrova.Game;

/// <summary>How the tutorial's screen mask draws its guide line between two widgets.</summary>
public class DrawLine_Param
{
    public bool isShow;
    public Widget? startUIPos;
    public Widget? endUIPos;

    /// <summary>Whether the end mark moves to <see cref="endMoveUIPos"/>.</summary>
    public bool isMove;
    public float moveTimer;
    public Vector3 endMoveUIPos;

    /// <summary>Whether a mark flashes at the end.</summary>
    public bool isShowShanShuo;
    public Node? shanShuo;
    public float shanShuoScale;
    public Panel? panelShanShuo;

    public bool isTweenAlpha;
    public float tweenTimer;
}

/// <summary>The settings of a reward's flight to its counter.</summary>
public class SerialClass
{
    public bool ParticleEff1_Active;
    public bool ParticleEff2_Active;
    public float Remain_Time;
}

/// <summary>A width and a height.</summary>
public class ka_PointWAH
{
    public int m_iWidth;
    public int m_iHeight;
}
