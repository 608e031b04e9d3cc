namespace Ostrova.Game;

/// <summary>What a window remembers to throttle a repeated request.</summary>
public class TimeSpanCus
{
    public DateTime m_ReqTimeLast;

    /// <summary>The least number of seconds between two requests.</summary>
    public int m_iTimeLine;

    /// <summary>How many requests followed each other inside that interval.</summary>
    public int m_iTimeSeries;
}
