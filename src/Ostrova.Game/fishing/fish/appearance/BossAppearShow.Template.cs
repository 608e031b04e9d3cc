/*
 * Lays out the boss banner and fills the sprite fields that Perform animates. Every picture starts
 * hidden, and the banner starts at three times its size and turned by 25 degrees, which gives the
 * first Pose something to slam down from.
 */
namespace Ostrova.Game;

public sealed partial class BossAppearShow
{
    public const string TemplatePath = "UI/BossAppearUI/BossAppearShow";

    [Template(TemplatePath)]
    void Build(Node root)
    {
        // Makes boss_flicker_0 to boss_flicker_8. This comes before the overlay, which takes its
        // first entry, and Tick relies on there being FlickerFrames of them.
        m_arrLight = [.. Enumerable.Range(0, FlickerFrames).Select(frame => $"boss_flicker_{frame}")];
        Kit.Overlay(
            root,
            depth: 300,
            Kit.Picture("boss_band").Size(720, 220).At(0, 300).Scaled(2).As(out m_texMainBG).Hidden(),
            Kit.Picture("kit_glow")
                .Size(700, 380)
                .At(0, 300)
                .Tint(Color.Hex(0xFFB040))
                .Alpha(0.7f)
                .As(out m_texLight)
                .Hidden(),
            Kit.Picture(m_arrLight[0]).Size(640, 320).At(0, 300).As(out m_texShakeLight).Hidden(),
            Kit.Picture("boss_banner")
                .Size(520, 170)
                .Over(Kit.Title("_BossAppears").Font(56).Width(360))
                .At(0, 300)
                .Scaled(3)
                .Rotated(25)
                .As(out m_texBossAppear)
                .Hidden()
        );
    }
}
