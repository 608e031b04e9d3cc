/*
 * Takes popup callbacks by queue type; the call returns without invoking either.
 */
namespace Ostrova.Game;

// TODO(ui): the popup queue
public static partial class ViewQueue
{
    public static void Begin_Add(QueueType type, Action start, Action? end = null) { }
    public static void End_ChangeExecute() { }
}
