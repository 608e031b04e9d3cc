/*
 * Reads one attribute's row and offers its five values both as fields and by name.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>The values of one extra attribute at its five levels.</summary>
public class ka_RodOptionData
{
    [Column("id", Key = true, Texts = "{0}")]
    public string ID = "";

    [Column("lv1")]
    public float LV1;

    [Column("lv2")]
    public float LV2;

    [Column("lv3")]
    public float LV3;

    [Column("lv4")]
    public float LV4;

    [Column("lv5")]
    public float LV5;

    /// <summary>
    /// Keyed "LV1" to "LV5", in capitals, unlike the column names. It is a copy, so a later change
    /// to a field does not reach it.
    /// </summary>
    public Dictionary<string, float> listLV;

    public ka_RodOptionData(Value row)
    {
        Columns.Fill(this, row);
        listLV = new()
        {
            ["LV1"] = LV1,
            ["LV2"] = LV2,
            ["LV3"] = LV3,
            ["LV4"] = LV4,
            ["LV5"] = LV5,
        };
    }
}
