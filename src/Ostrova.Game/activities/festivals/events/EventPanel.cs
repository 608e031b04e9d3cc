/*
 * Gives event panels one layout and a way to turn off the hub's activity background. Build hands
 * back the two labels empty for the caller to fill; a panel without a button passes null as the
 * action.
 */
namespace Ostrova.Game;

/// <summary>The layout that the two announcing panels share: a banner, the period and the description.</summary>
public static class EventPanel
{
    public static void Build(Node root, string banner, out Label time, out Label description, Piece? action) =>
        Kit.Item(
            root,
            LuckyWheelBase.Width,
            LuckyWheelBase.Height,
            Kit.Column(
                16,
                Kit.Picture(banner).Size(560, 320),
                Kit.Card(
                        Kit.Line(Kit.Icon("icon_clock", 34), Kit.Text(out time).Font(24)),
                        Kit.Divider(),
                        Kit.Paragraph(out description, 6)
                    )
                    .Width(560),
                action
            )
        );

    /// <summary>
    /// Does nothing when the cache holds no hub, so a panel can call it without one.
    /// </summary>
    public static void PlainBackground()
    {
        if (SingleView<ViewTiny_RewardMainUImanager>.TryGetFromCache().OrNull() is { } hub)
            hub.IsShowActivityBg(false);
    }
}
