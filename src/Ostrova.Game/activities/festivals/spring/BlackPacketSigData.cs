namespace Ostrova.Game;

/// <summary>A row of a packet table that no configuration loads and nothing reads.</summary>
public sealed class BlackPacketSigData
{
    public string m_strSigID = "";
}
