/*
 * Offers badge calls through one shared instance; their bodies are empty, so they change nothing.
 */
namespace Ostrova.Game;

// TODO(home): the badge manager
public partial class MarkSMgr : Component
{
    public static MarkSMgr Instance { get; } = new();

    public void RefreshMarkKeyInner() { }

    public void RefreshMarkChestKey() { }

    public void ShowMarkNew_Yes(NumMarkType kind) { }
}
