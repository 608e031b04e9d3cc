namespace Ostrova.Game;

/// <summary>Whether a fish in a tank has an activity coin to give.</summary>
public class FishState
{
    public string m_strAquaId = "";
    public int m_idx = -1;

    /// <summary>When its last coin was taken.</summary>
    public string m_strUpdateDate = "";
    public bool bCanReward;
}
