/*
 * Takes tutorial, SMS and advert events through static methods whose bodies are empty, so a call
 * changes no state.
 */
namespace Ostrova.Game;

// TODO(account): the socket analytics
public static partial class EVT
{
    public static void Tut(string key, string value) { }
    public static void SMS(int step) { }
    public static void TutEvent_GoPause() { }
    public static void TutEvent_GoRegain() { }
    public static void TutEvent_Wait() { }
    public static void TutEvent_GoScene() { }
    public static void TutEvent_Hook() { }
    /// <summary>
    /// GoUtilS has a method of this name whose flag is isCounted, so a named argument fits only
    /// one.
    /// </summary>
    public static void TutEvent_Operate(string operation, int step, bool isNotAddOne = false) { }
    public static void CastRecord() { }
    public static void ADShow(string placement) { }
    public static void ADClick(string placement) { }
    public static void ADFailClick(string placement) { }
}
