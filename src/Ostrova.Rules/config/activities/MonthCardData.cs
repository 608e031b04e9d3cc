using Json;

namespace Ostrova.Rules;

/// <summary>A card that pays every day for a while.</summary>
public class MonthCardData
{
    [Column("t1", Key = true)]
    public int Id;

    [Column("t2")]
    public int Day;

    [Column("t3", Refers = Refers.Item)]
    public string Item1 = "";

    [Column("t4")]
    public int Num1;

    [Column("t5", Refers = Refers.Item)]
    public string Item2 = "";

    [Column("t6")]
    public int Num2;

    /// <summary>In fen.</summary>
    [Column("t7")]
    public int RMB;

    [Column("t8")]
    public int Jewel;

    [Column("t9")]
    public string ProductId = "";

    /// <summary>The price of a renewal.</summary>
    [Column("t10")]
    public int RMBSale;

    [Column("t11")]
    public string ProductSaleId = "";

    public MonthCardData(Value row) => Columns.Fill(this, row);
}
