/*
 * Offers prompts through static calls, so callers need no reference to the window; several take
 * the action to run on a retry.
 */
namespace Ostrova.Game;

// TODO(ui): the common prompt
public partial class ViewTiny_CommonPrompt : Component
{
    /// <summary>
    /// Starts as null despite its non-nullable type, so it must be assigned before it is read.
    /// </summary>
    public static ViewTiny_CommonPrompt Instance = null!;
    public static void InstantiateSimple(string text, Action? act, params object[] args) { }
    public static void ShowNetError(Action retry, int code) { }
    public static void ShowRouteError(Action retry, int code) { }
    public static void ShowRouteError(Action retry, ResAddr answer) { }
    public static void ShowGetDataErr(string text, Action retry) { }
    public static void ShowForbidGame(object[] dates) { }
    public static void RepeatLoginTips(string text) { }
    public void Out() { }
}
