namespace Ostrova.Rules;

/// <summary>The catalogue of real-money products.</summary>
public class PayMallRes
{
    public List<PayMallItemRes> mallConfig = [];
}
