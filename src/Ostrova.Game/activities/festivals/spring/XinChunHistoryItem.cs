namespace Ostrova.Game;

/// <summary>A line of the spring festival's history and its small records, which carry no behaviour.</summary>
public sealed class XinChunHistoryItem : Component
{
    public Label m_XinChunDate = null!;
    public Label m_XinChunName = null!;
    public Label m_XinChunTime = null!;
}

public sealed class XinChunHistoryData
{
    public string Time = "";
}

public sealed class XinChunTenClickItem : Component
{
    public string m_SpriteName = "";
    public Action? actDefault;
}
