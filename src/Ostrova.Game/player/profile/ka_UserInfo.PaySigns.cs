/*
 * Keeps one-time purchase signs in the device preferences, one number per key. _LoadDoublePay
 * first fills in missing keys, then passes the first-payment sign to AdvanceFirstPay and the
 * others to AdvanceDouble, which check or advance the stored state. SetPayDic derives a table of
 * pack numbers from the same key array, so the array's order and key format serve both uses.
 */
namespace Ostrova.Game;

public partial class ka_UserInfo
{
    const int SignAvailable = 1;
    const int SignUsed = 2;
    const int SignFinished = 3;
    const string FirstDoubleKey = "FirstDoubleType";

    /// <summary>The preference keys, in the order of <see cref="ka_AllJewelSign"/>.</summary>
    public static readonly string[] PayLocalSigns =
    [
        "FirstPay",
        "jewel_6_sms",
        "jewel_15_sms",
        "jewel_29_sms",
        "jewel_6_ol",
        "jewel_29_ol",
        "jewel_60_ol",
        "jewel_128_ol",
        "jewel_328_ol",
        "jewel_558_ol",
        "jewel_6_ios",
        "jewel_30_ios",
        "jewel_60_ios",
        "jewel_128_ios",
        "jewel_328_ios",
        "jewel_648_ios",
        FirstDoubleKey,
    ];

    /// <summary>The number in each pack's name, by the sign's position plus 1.</summary>
    public static Dictionary<int, int> paydic = [];

    /// <summary>
    /// Writes only missing keys, so repeated calls never reopen a used sign; RevertPaySign below
    /// resets them all.
    /// </summary>
    public static void InitLocalPaySign() => MakeAvailable(PayLocalSigns.Where(key => !Prefs.Has(key)));

    public static void RevertPaySign() => MakeAvailable(PayLocalSigns);

    /// <summary>Checks or uses up a sign. For a double, true only answers a check.</summary>
    public static bool _LoadDoublePay(ka_AllJewelSign sign, bool justCheck, bool canCollect)
    {
        InitLocalPaySign();
        return sign switch
        {
            ka_AllJewelSign.Null => false,
            ka_AllJewelSign.PaySign => AdvanceFirstPay(justCheck, canCollect),
            _ => AdvanceDouble((int)sign, justCheck),
        };
    }

    public static void SetPayDic()
    {
        InitLocalPaySign();
        // Skips the first and last keys, which have no number to parse. Position 1, "jewel_6_sms",
        // gives paydic[2] = 6; position 15, "jewel_648_ios", gives paydic[16] = 648.
        paydic = Enumerable
            .Range(1, PayLocalSigns.Length - 2)
            .ToDictionary(position => position + 1, position => int.Parse(PayLocalSigns[position].Split('_')[1]));
    }

    public static int GetJewelGift_JewelCount(int key) => paydic.GetValueOrDefault(key);

    static void MakeAvailable(IEnumerable<string> keys)
    {
        foreach (string key in keys)
            Prefs.SetInt(key, SignAvailable);
        Prefs.Save();
    }

    static bool AdvanceFirstPay(bool justCheck, bool canCollect)
    {
        string key = PayLocalSigns[(int)ka_AllJewelSign.PaySign];
        switch (Prefs.GetInt(key))
        {
            // Collecting moves 1 to 2 and returns true. At 2, a check or canCollect returns true
            // unchanged; a call with neither moves it to 3, after which the answer is false.
            case SignAvailable when canCollect && !justCheck:
                StorePref(key, SignUsed);
                return true;
            case SignUsed when justCheck || canCollect:
                return true;
            case SignUsed:
                StorePref(key, SignFinished);
                return false;
            default:
                return false;
        }
    }

    static bool AdvanceDouble(int position, bool justCheck)
    {
        if (Prefs.GetInt(PayLocalSigns[position]) != SignAvailable)
            return false;
        if (justCheck)
            return true;
        // Records only the first double used, as its position plus 1: "jewel_29_ol" at position 5
        // stores 6. Since that is no longer 1, later doubles leave it alone.
        if (Prefs.GetInt(FirstDoubleKey) == SignAvailable)
            StorePref(FirstDoubleKey, position + 1);
        StorePref(PayLocalSigns[position], SignUsed);
        return false;
    }
}
