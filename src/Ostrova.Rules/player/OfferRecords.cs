namespace Ostrova.Rules;

/// <summary>The count of chests opened and the day it belongs to.</summary>
public class BoxInfo
{
    public int Number;
    public string Date = "";
}

/// <summary>The fragments being made in the market.</summary>
public class DecompositionEquipSave
{
    public string ItemId = "";
    public int ItemCount;
    public string BuyTime = "";
    public string EndTime = "";
    public int State;
}

/// <summary>When the small gift was last offered and where it was bought.</summary>
public class SmallGiftSave
{
    public string LastestTime = "";
    public int Times;
    public int[] BuyedYard = [];
}

/// <summary>When the trial gift was last offered.</summary>
public class TrialGiftSave
{
    public string LastestTime = "";
    public int Times;
    public int TutTrial;
}

/// <summary>A cash voucher; its amount is in hundredths.</summary>
public class MoneycardSave
{
    public int State;
    public string ItemId = "";
    public int Amount;
    public string StartTime = "";
    public string EndTime = "";
}

/// <summary>Whether a gift pack was bought and shown.</summary>
public class GiftInfo
{
    public int Buy;
    public int PopUp;
}

/// <summary>A free gift: -1 not offered, 0 open, 1 claimed.</summary>
public class FreeGift
{
    public int State;
}

/// <summary>The gift of a fishing place, on offer while its state is 0.</summary>
public class MapGifts
{
    public int State;
    public string OutTime = "";
}

/// <summary>A chest coupon: the percentage to pay, and state 1 once used.</summary>
public class DiscountCoupons
{
    public int Index;
    public string ID = "";
    public int Discount;
    public int State;
    public string EndT = "";
}

/// <summary>The player's state of a month or week card.</summary>
public class MonthCardInfo
{
    public int Id;
    public int Buy;
    public int NowDay;
    public int OddDay;
    public int Receive;
    public int Buyed;
}

/// <summary>How many adverts were watched, and the time of the last.</summary>
public class AdvertInfo
{
    public int Count;
    public string Times = "";
}
