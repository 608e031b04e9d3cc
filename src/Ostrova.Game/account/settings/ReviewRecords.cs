using System.Globalization;

namespace Ostrova.Game;

/// <summary>The player's answer to the store's rating prompt.</summary>
public sealed class EvaluateCallback
{
    /// <summary>0 rate now, 1 later, any other no thanks.</summary>
    public int m_iEvaluate = 2;

    public void Read(string json)
    {
        var answer = new JSONObject(json);
        m_iEvaluate = answer.IsExists("evaluate") ? answer["evaluate"].i : 2;
    }
}

/// <summary>Whether the redeem codes, the rating page and the energy adverts are allowed on iOS.</summary>
public sealed class ResAppleSwitch
{
    /// <summary>0 allows; any other value forbids.</summary>
    public int m_iPingBi;
    public int m_iEnergyAdMaxPlay;

    /// <summary>The whole answer as one decimal integer, an empty one as 0; false for any other text.</summary>
    public bool Read(string answer)
    {
        if (
            !string.IsNullOrEmpty(answer)
            && !int.TryParse(answer, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out m_iPingBi)
        )
            return false;
        if (string.IsNullOrEmpty(answer))
            m_iPingBi = 0;
        if (ka_DebugSwitch.IosLog)
            ka_Debugger.Log($"m_iPingBi: {m_iPingBi} m_iEnergyAdMaxPlay: {m_iEnergyAdMaxPlay}");
        return true;
    }
}
