using Json;

namespace Ostrova.Rules;

/// <summary>Which gift packs a scene offers.</summary>
public class ka_ShowGiftData
{
    [Column("t1", Key = true)]
    public int m_iSceneIndex;

    [Column("t2")]
    public int m_iGiftMax;

    /// <summary>Gift groups in order, separated by "_".</summary>
    [Column("t3")]
    public string m_strGroupQueue = "";

    public ka_ShowGiftData() { }

    public ka_ShowGiftData(Value row) => Columns.Fill(this, row);

    public int SceneIndex => m_iSceneIndex;
    public int GiftMax => m_iGiftMax;
    public string GroupQueue => m_strGroupQueue;
}
