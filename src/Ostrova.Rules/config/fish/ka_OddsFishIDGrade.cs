using Json;

namespace Ostrova.Rules;

/// <summary>Odds of one grade of a species; no table holds these rows.</summary>
public class ka_OddsFishIDGrade
{
    [Column("Idx")]
    public int Idx;

    [Column("MapIdx")]
    public int MapIdx;

    [Column("ID")]
    public string ID = "";

    [Column("Grade")]
    public int Grade;

    [Column("B1")]
    public float B1;

    [Column("B2")]
    public float B2;

    [Column("B3")]
    public float B3;

    public List<float> arrB = [];

    public ka_OddsFishIDGrade() { }

    public ka_OddsFishIDGrade(Value row)
    {
        Columns.Fill(this, row);
        arrB = [B3, B2, B1];
    }
}
