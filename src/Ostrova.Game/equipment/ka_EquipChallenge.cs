/*
 * Holds the type, difficulty and data of an equipment challenge in static fields.
 */
namespace Ostrova.Game;

// TODO(equipment): the equipment challenge
public static partial class ka_EquipChallenge
{
    public static int m_ChallengeDif;
    public static int m_ChallengeType;
    public static ka_EquipChallengeData? challengeDate;
    public static void ChallengeRestore() { }
}
