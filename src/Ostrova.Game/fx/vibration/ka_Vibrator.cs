/*
 * Passes vibration requests by method name to the phone's activity, which Init fetches and Kill
 * lets go.
 */
namespace Ostrova.Game;

/// <summary>The way to the phone's vibration motor. Without a phone's side every call does nothing.</summary>
public sealed class ka_Vibrator
{
    IPhoneObject? activity;

    /// <summary>
    /// Keeps an activity already held, so a second Init changes nothing, while one after Kill
    /// fetches it again.
    /// </summary>
    public void Init() => activity ??= Phone.CurrentActivity;

    public void Vibrate(long milliseconds) => Call("Vibrate", milliseconds);

    public void VibratePattern(long[] pattern, int repeat) => Call("VibratePattern", pattern, repeat);

    public void Cancel() => Call("Cancel");

    public void Kill() => activity = null;

    public void VibrateOnIos() => Call("VibrateOnIos");

    void Call(string method, params object[] arguments)
    {
        try
        {
            activity?.Call(method, arguments);
        }
        catch (Exception exception)
        {
            // A failed call ends here as a warning, so it does not break the game code that asked.
            ka_Debugger.LogWarning($"The phone could not vibrate: {exception.Message}");
        }
    }
}
