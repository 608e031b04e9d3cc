/*
 * Builds a clickable banner for one challenge mode and switches it between open and locked. Of
 * lays out the parts and keeps the nodes that change in the banner's fields, so Show can work only
 * once the layout exists. The mode's name selects the picture and the description text.
 */
namespace Ostrova.Game;

/// <summary>One mode of the challenge hub, with its unlock level and its badge.</summary>
public sealed class ChallengeBanner : Component
{
    public const float Width = 608;
    public const float Height = 288;

    ClickDad button = null!;
    Node veil = null!;
    Label levelLock = null!;
    Node badge = null!;

    public static Piece Of(out ChallengeBanner banner, string mode, string emblem, string titleKey) =>
        Kit.Part(
            out banner,
            part =>
                Kit.Picture($"challenge_banner_{mode}")
                    .Named(mode)
                    .Size(Width, Height)
                    .Clickable(out part.button)
                    .Over(
                        Kit.Icon(emblem, 200).At(176, 8),
                        Kit.Title(titleKey).Font(38).Left().Width(340).At(-104, 84),
                        Kit.Light($"Challenge_About_{mode}").Font(23).Lines(3).Left().Top().Width(330).At(-109, 2),
                        Kit.Picture("kit_glass")
                            .Named("locked")
                            .Size(360, 56)
                            .Pin(Side.BottomLeft, 24, 24)
                            .As(out part.veil)
                            .Over(Kit.Line(Kit.Icon("icon_lock", 36), Kit.Plain(out part.levelLock))),
                        Kit.Badge(out part.badge)
                    )
        );

    public void Show(string function, int unlockLevel, bool hasNews, Action open)
    {
        bool isOpen = ka_GameData.CanOpenFun(function);
        veil.Active = !isOpen;
        levelLock.Text = LocalizationFishS.Get("_Level_Open", unlockLevel);
        // News stays hidden while the mode is locked.
        badge.Active = isOpen && hasNews;
        // A locked banner can still be clicked, but then names the level it needs. The handler is
        // assigned anew on each Show, so it follows the current unlock state.
        button.onClick = isOpen ? _ => open() : _ => CommUIRem.ShowCommonMark("_Level_Open", args: unlockLevel);
    }
}
