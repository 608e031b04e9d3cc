using Json;

namespace Ostrova.Rules;

/// <summary>One drop of a place; no table holds these rows.</summary>
public class ka_DropData
{
    [Column("t1")]
    public string m_strDropId = "";

    [Column("t2")]
    public string m_strMapId = "";

    [Column("t3")]
    public int m_iR;

    [Column("t4")]
    public int m_iOrder;

    public ka_DropData(Value row) => Columns.Fill(this, row);
}
