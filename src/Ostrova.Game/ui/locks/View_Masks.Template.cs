/*
 * Builds the mask window: three hidden blockers for the locks, then the blocker, toast and hint of
 * the network. The network signs are not hidden here, because SetUpNetworkSigns parks them far
 * away and later code moves them back by position.
 */
namespace Ostrova.Game;

public partial class View_Masks
{
    /// <summary>Above the popups, and below error prompts and toasts.</summary>
    const int LockDepth = 450;

    [Template("View/View_Masks")]
    void Build(Node root)
    {
        Kit.Window(
            root,
            Behind.None,
            Blocker("LockA").Hidden().As(out m_goLockA),
            Blocker("LockB").Hidden().As(out m_goLockB),
            Blocker("LockCircle")
                .Hidden()
                .As(out m_goLockCircle)
                .Over(Kit.Picture("kit_toast").Size(132).Over(Kit.Spinner())),
            Blocker("NetCollider").As(out m_tmNetCollider),
            Kit.Toast(Kit.Spinner(), Kit.Plain(out m_lblNet, "_NetworkConnecting"))
                .Width(232)
                .Named("NetWait")
                .At(0, 77)
                .As(out m_tmNetWait),
            Kit.Group("NetHint", Hint().At(220, 520)).As(out m_tmNetHint)
        );
        // GetPanelDepth reports the depth of this panel, so it is kept in a field.
        panel = root.Find("Panel")!.Get<Panel>()!;
        panel.Depth = LockDepth;
    }

    static Piece Blocker(string name) => Kit.Cover("").Named(name).Solid();

    /// <summary>
    /// The two icons share one place in a stack, since RefreshIcons shows at most one of them.
    /// </summary>
    Piece Hint() =>
        Kit.Picture("kit_toast")
            .Size(300, 72)
            .Over(
                Kit.Row(
                        8,
                        Kit.Stack(
                            Kit.Icon("wifi3", 44).As(out m_tmWifiOk),
                            Kit.Icon("icon_wifi_lost", 44).Hidden().As(out m_tmWifiErr)
                        ),
                        Kit.Plain(out m_lblNetHint, "_NetworkException").Font(22)
                    )
                    .Pad(18, 0)
            );
}
