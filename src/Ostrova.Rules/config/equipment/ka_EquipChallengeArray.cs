namespace Ostrova.Rules;

/// <summary>The challenge stages of one kind of water, easiest first.</summary>
public class ka_EquipChallengeArray
{
    public List<ka_EquipChallengeData> m_EquipChallenge = [];
}
