namespace Ostrova.Game;

// TODO(activities): the kinds of hub tabs
public enum WelfareRewardUIType
{
    NULL = 0,
    NULL2 = 1,
    FRIST_PAY = 2,
    SINGLE_CHARGE = 3,
    CUMULATIVE_USER_JEWEL = 5,
    SUPREMACYGIFT = 6,
    THRITY_DAY_SIGN = 8,
    FREE_GIFT = 11,
}
