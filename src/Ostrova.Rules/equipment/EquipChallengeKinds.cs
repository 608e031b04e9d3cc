namespace Ostrova.Rules;

public enum EquipChallengeType
{
    NULL,
    Ocean,
    Lake,
    River,
}

public enum EquipChallengeDif
{
    NULL,
    Novice,
    Amateur,
    Expert,
    Master,
}

/// <summary>The state of the reply to an entry into an equipment challenge.</summary>
public enum ChallengeAdmission
{
    Refused,
    Admitted,
    DifficultyClosed,
    JewelsShort,
}
