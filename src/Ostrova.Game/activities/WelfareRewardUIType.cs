namespace Ostrova.Game;

// TODO(activities): the kinds of hub tabs
public enum WelfareRewardUIType
{
    NULL2 = 1,
    SINGLE_CHARGE = 3,
    FREE_GIFT = 11,
}
