using Json;

namespace Ostrova.Rules;

/// <summary>Which gift packs a scene offers.</summary>
public class ka_ShowGiftData
{
    [Column("t1", Key = true)]
    public int SceneIndex;

    [Column("t2")]
    public int GiftMax;

    /// <summary>Gift groups in order, separated by "_".</summary>
    [Column("t3")]
    public string GroupQueue = "";

    public ka_ShowGiftData() { }

    public ka_ShowGiftData(Value row) => Columns.Fill(this, row);
}
