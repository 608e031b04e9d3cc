namespace Ostrova.Game;

// Bookkeeping of visits and coin times that the scene keeps for its fish.
public sealed partial class AquaCore
{
    const int VisitHours = 2;

    /// <summary>True, and the visit noted, when the last visit lies two hours or more back.</summary>
    public bool LoadFishState()
    {
        var user = ka_UserInfo.UserData;
        DateTime now = ToolTime.SerTimeNewest;
        if (
            !string.IsNullOrEmpty(user.m_strComeAquaTime)
            && Math.Round((now - ToolTime.StringToDate(user.m_strComeAquaTime)).TotalHours) < VisitHours
        )
            return false;
        user.m_strComeAquaTime = DateText.Write(now);
        return true;
    }

    /// <summary>Whether the first date lies after the second.</summary>
    public static bool TimeSpan(string first, string second) =>
        ToolTime.StringToDate(first) > ToolTime.StringToDate(second);

    public static FishState _GetMaxTimeFish(List<FishState> states)
    {
        var chosen = states[0];
        for (int i = 0; i + 1 < states.Count; i++)
            chosen = TimeSpan(states[i].m_strUpdateDate, states[i + 1].m_strUpdateDate) ? states[i + 1] : states[i];
        return chosen;
    }

    public int RandomFish() => m_listAddState[Rng.Range(0, m_listAddState.Count)].m_idx;

    /// <summary>Keeps the states that have not paid and whose last payment lies the given whole hours back.</summary>
    public void _SetListFish(List<FishState> states, int Hour)
    {
        m_listAddState.Clear();
        DateTime now = ToolTime.SerTimeNewest;
        m_listAddState.AddRange(
            states.Where(state =>
                !state.bCanReward && Math.Floor((now - ToolTime.StringToDate(state.m_strUpdateDate)).TotalHours) >= Hour
            )
        );
    }

    public bool _BHaveTarget(string name) => _ListHaveTarget.Contains(name);
}
