namespace Ostrova.Server;

/// <summary>The operations that testers use to reach a fish or a payment at will, served only in development mode.</summary>
static class Development
{
    static readonly HashSet<DATA_TYPE> Codes = [DATA_TYPE.testfishing, DATA_TYPE.RaceFishingTest, DATA_TYPE.TestPay];

    /// <summary>Refuses the operation as one that this server does not offer, unless it runs in development mode.</summary>
    public static void Admit(ServerOptions options, DATA_TYPE code)
    {
        if (Codes.Contains(code) && !options.Development)
            throw new Refusal(StateUnit.ErrClientParam, $"{code} is served only in development mode.");
    }
}
