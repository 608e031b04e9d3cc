namespace Ostrova.Game;

/// <summary>The kind of a tab of the activity hub.</summary>
public enum ActivityUIType
{
    NULL = 0,
    FRIST_PAY = 1,
    SINGLE_CHARGE = 2,
    CUMULATIVE_RECHARGE = 3,
    CUMULATIVE_USER_JEWEL = 4,
    SUPREMACYGIFT = 5,
    JEWEL_SIGN = 6,
    THRITY_DAY_SIGN = 7,
    MONTH_CARD = 8,
    CINRINUOUS_RECHARGE = 9,
    FREE_GIFT = 10,
    RECHARGE_FEEDBACK = 11,
    ENERGY = 12,
}
