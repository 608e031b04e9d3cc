namespace Ostrova.Game;

/// <summary>The equipment challenge that is being played. Type and difficulty are 0 outside one.</summary>
public static class ka_EquipChallenge
{
    public static int m_ChallengeType;
    public static int m_ChallengeDif;
    public static ka_EquipChallengeData? challengeDate;

    public static void Enter(ka_EquipChallengeData challenge)
    {
        (m_ChallengeType, m_ChallengeDif, challengeDate) = (
            challenge.ChallengeType,
            challenge.DifficultyType,
            challenge
        );
        UISceneManager.Instance.sceneType = InGameSceneType.EquipChallenge;
    }

    public static void ChallengeRestore()
    {
        (m_ChallengeType, m_ChallengeDif, challengeDate) = (0, 0, null);
        UISceneManager.Instance.sceneType = InGameSceneType.Ordinary;
    }

    /// <summary>The difficulty with the name of the fish.</summary>
    public static string NameOf(ka_EquipChallengeData challenge) =>
        LocalizationFishS.Get(
            $"EquipChallenge_Diff_0{challenge.DifficultyType}",
            LocalizationFishS.Get(challenge.FishID)
        );

    /// <summary>Gives a fish model the skin that it wears in the challenge.</summary>
    public static void Dress(Node model, ka_EquipChallengeData challenge) =>
        model.GetInChildren<SkinnedMeshRenderer>()!.Material.MainTexture = Resources.Load<Texture>(
            $"ScaleTexture/Fish/Challenge_0{challenge.ChallengeType}_0{challenge.DifficultyType}/{challenge.FishID}"
        );
}
