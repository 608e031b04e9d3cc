/*
 * Static entry point that takes a text and its seconds on screen.
 */
namespace Ostrova.Game;

// TODO(ui): toasts
public static partial class CommUIRem
{
    public static void ShowCommonMark(string text, float seconds) { }
}
