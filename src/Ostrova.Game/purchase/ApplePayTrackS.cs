namespace Ostrova.Game;

/// <summary>Turns each step of a store purchase, told by the iOS side or by the game, into an analytics event.</summary>
public class ApplePayTrackS : Component
{
    const string EventName = "iosPay";

    /// <summary>A step that the iOS side reports: {"step":..,"id":..}.</summary>
    public void _IosPayTrack(string json)
    {
        var step = new JSONObject(json);
        IosPayTrack(step["step"].asString, step["id"].asString, 0, 0);
    }

    public static void IosPayTrack(string strStep, string strProductId, int count1, int count2) =>
        GoUtilS.Evt(EventName, $"{strStep}|{strProductId}|{count1}|{count2}");
}
