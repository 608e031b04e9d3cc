namespace Ostrova.Rules;

/// <summary>One real-money product: m0 its goods, m1 its price in hundredths, m4 its id, m7 not 0 when hidden.</summary>
public class PayMallItemRes
{
    public List<Goods> m0 = [];
    public int m1;
    public string m2 = "";
    public string m3 = "";
    public string m4 = "";
    public string m5 = "";
    public int m6;
    public int m7;
}
