namespace Ostrova.Game;

/// <summary>A numbered step of a new player's first catches, as both analytics channels name it. Later catches have none.</summary>
public sealed record FunnelStep(string Key, int Value)
{
    const int LastCatch = 21;
    const int StepsPerCatch = 100;

    public static FunnelStep? Wait => OfCatchInProgress("Wait", 4);
    public static FunnelStep? Hook => OfCatchInProgress("Hook", 5);

    static int Landed => ka_UserInfo.UserData?.m_nCatchCnt ?? 0;

    /// <param name="isNotAddOne">The step belongs to the catch just landed rather than to the one in progress.</param>
    public static FunnelStep? Operate(string stage, int addNum, bool isNotAddOne)
    {
        int number = isNotAddOne ? Landed : Landed + 1;
        return number <= LastCatch ? new($"{stage}{number}", number * StepsPerCatch + addNum) : null;
    }

    /// <summary>A step whose value is the same in every catch.</summary>
    public static FunnelStep? Coded(string name, int code) =>
        OfCatchInProgress(name, 0) is { } step ? step with { Value = code } : null;

    static FunnelStep? OfCatchInProgress(string name, int offset) =>
        Operate("fish", offset, isNotAddOne: false) is { } step ? step with { Key = step.Key + name } : null;
}
