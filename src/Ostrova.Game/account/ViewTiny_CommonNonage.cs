/*
 * Passes the minor-player notice on to the common prompt, with quitting switched on.
 */
namespace Ostrova.Game;

// TODO(account): the minor-player notice
public partial class ViewTiny_CommonNonage : Component
{
    public static void NonageTip(string text) => ViewTiny_CommonPrompt.NonageTip(text, quit: true);
}
