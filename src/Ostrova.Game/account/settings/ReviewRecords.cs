namespace Ostrova.Game;

/// <summary>The player's answer to the store's rating prompt.</summary>
public sealed class EvaluateCallback
{
    /// <summary>0 rate now, 1 later, any other no thanks.</summary>
    public int m_iEvaluate = 2;

    public void Read(string json) => m_iEvaluate = new JSONObject(json)["evaluate"].i;
}

/// <summary>Whether the redeem codes, the rating page and the energy adverts are allowed on iOS.</summary>
public sealed class ResAppleSwitch
{
    const int Forbidden = 1;

    /// <summary>0 allows; any other value forbids.</summary>
    public int m_iPingBi;
    public int m_iEnergyAdMaxPlay;

    public void Read(string answer)
    {
        m_iPingBi =
            string.IsNullOrEmpty(answer) ? 0
            : int.TryParse(answer, out int value) ? value
            : Forbidden;
        if (ka_DebugSwitch.IosLog)
            ka_Debugger.Log($"m_iPingBi: {m_iPingBi} m_iEnergyAdMaxPlay: {m_iEnergyAdMaxPlay}");
    }
}
