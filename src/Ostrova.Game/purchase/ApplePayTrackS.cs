/*
 * Maps purchase step names to event texts and sends them under one event name. Steps from the iOS
 * side arrive as JSON in _IosPayTrack, steps from the game directly in the static IosPayTrack, and
 * both pass through ValueOf. A step for which ValueOf gives null is logged as an error and sends
 * no event. The static path needs no instance; Instance holds the component created last, until
 * that one is destroyed.
 */
namespace Ostrova.Game;

/// <summary>Turns each step of a store purchase, told by the iOS side or by the game, into an analytics event.</summary>
public class ApplePayTrackS : Component
{
    const string EventName = "iosPay";

    /// <summary>
    /// Step names are matched exactly, case included, against what the iOS side sends, so both ends
    /// must agree on them.
    /// </summary>
    public const string StrBegin = "begin";
    public const string StrEncode = "encode";
    public const string StrFinish = "finish";
    public const string StrFailed = "failed";
    public const string StrComplete = "complete";
    public const string StrGiveSuc = "finishGiveSuc";
    public const string StrGiveFailedCode5 = "finishGivefailed5";
    public const string StrGiveFailedCode2 = "finishGivefailed2";
    public const string StrGiveFailedCodeOther = "finishGivefailedOther";
    /// <summary>
    /// The underscore sets these apart from the codes above: finishGivefailed5 reports code 5,
    /// finishGivefailed_5 reports code #5.
    /// </summary>
    public const string StrGiveFailedCode_1 = "finishGivefailed_1";
    public const string StrGiveFailedCode_2 = "finishGivefailed_2";
    public const string StrGiveFailedCode_3 = "finishGivefailed_3";
    public const string StrGiveFailedCode_4 = "finishGivefailed_4";
    public const string StrGiveFailedCode_5 = "finishGivefailed_5";

    /// <summary>Named by the iOS side, but reported by no event.</summary>
    public const string StrGiveFailedCode_6 = "finishGivefailed_6";

    static ApplePayTrackS? _instance;

    public static ApplePayTrackS? Instance => _instance;

    protected override void OnCreated() => _instance = this;

    protected override void OnDestroyed()
    {
        // A newer component may have taken the field: if A and then B are created, destroying A
        // must leave B in place.
        if (_instance == this)
            _instance = null;
    }

    /// <summary>A step that the iOS side reports: {"step":..,"id":..}.</summary>
    public void _IosPayTrack(string json)
    {
        var step = new JSONObject(json);
        // No item counts are read from the JSON, so a finishGiveSuc told this way reports 0 for
        // both.
        IosPayTrack(step["step"].asString, step["id"].asString, 0, 0);
    }

    public static void IosPayTrack(string strStep, string strProductId, int count1, int count2)
    {
        if (ValueOf(strStep, strProductId, count1, count2) is { } value)
            GoUtilS.Evt(EventName, value);
        else
            ka_Debugger.LogError("iosPay Error");
    }

    /// <summary>What the event says of a step; null for a step that reports nothing.</summary>
    public static string? ValueOf(string strStep, string strProductId, int count1, int count2)
    {
        var profile = ka_UserInfo.UserData;
        // Without SetData the texts carry player 0.
        int player = ka_UserInfo.SetData?.IPlayerID ?? 0;
        // For player 7 with 50 jewels, finishGiveSuc with product p and counts 2 and 9 gives
        // "giveSuc : 7 p jewel: 50  equipgive: 2 equipAll : 9".
        return strStep switch
        {
            StrBegin => "begin",
            StrEncode => "encoding",
            StrFinish => "finishTranscation",
            StrFailed => "failedTranscation",
            StrComplete =>
                $"completeTranscation :{player}  {strProductId} jewel: {profile.m_nCash} equipNum: {profile.m_listProp.Count}",
            StrGiveSuc =>
                $"giveSuc : {player} {strProductId} jewel: {profile.m_nCash}  equipgive: {count1} equipAll : {count2}",
            StrGiveFailedCode2 => "givefailed , code : 2",
            StrGiveFailedCode5 => "givefailed , code : 5",
            StrGiveFailedCodeOther => "givefailed , code : other",
            StrGiveFailedCode_1 => "givefailed , code :#1",
            StrGiveFailedCode_2 => "givefailed , code : #2",
            StrGiveFailedCode_3 => "givefailed , code : #3",
            StrGiveFailedCode_4 => "givefailed , code : #4",
            StrGiveFailedCode_5 => "givefailed , code : #5",
            _ => null,
        };
    }
}
