/*
 * Builds the loading screen's tree of pictures, labels and progress bar, and fills the fields that
 * the rest of the class updates. The strip's texture is set to repeat because MoveStrip keeps
 * shifting its offset.
 */
namespace Ostrova.Game;

public sealed partial class View_GameStartLoading
{
    /// <summary>Over the scene views, and under the popups that the login may open.</summary>
    const int Depth = 20;

    /// <summary>
    /// The place and size of each star. Build makes as many stars as there are rows, so a new row
    /// is enough to add one.
    /// </summary>
    static readonly (float X, float Y, float Size)[] Stars =
    [
        (-236, 404, 44),
        (214, 446, 30),
        (262, 236, 40),
        (-196, 196, 26),
    ];

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Overlay(
            root,
            Depth,
            Kit.Picture(out m_tex_BgMain, "loading_picture").Named("bg").Size(Screen.Width, Screen.Height).At(0, 0),
            Kit.Picture(out tex_LOGO, "logo").At(0, 320),
            Kit.Group("stars", Kit.Repeat(Stars.Length, Star)),
            Kit.Row(Kit.Light(out m_lblID).Font(20).Left(), Kit.Light(out m_lblVersion).Font(20).Right())
                .Width(600)
                .At(0, 538)
                .As(out m_VerIdObj),
            Kit.Picture(out m_LoadingTiao, "loading_strip")
                .Size(Screen.Width, 220)
                .Do<Sprite>(strip => strip.Texture!.Repeats = true)
                .At(0, -458),
            Kit.Column(
                    gap: 10,
                    Kit.Light(out m_lblDesc).Font(28),
                    Kit.Bar(out m_sldProgressBar, Tone.Primary, height: 34, dark: true),
                    Kit.Light(out m_lblProgress).Font(22)
                )
                .Width(520)
                .At(0, -460),
            Kit.Plain(out m_health).Font(19).Tint(Palette.Mist).Width(600).At(0, -536)
        );

    /// <summary>
    /// The second pulse value grows with the index, from 0.7 for the first star to 1.21 for the
    /// fourth, so the stars do not pulse alike.
    /// </summary>
    static Piece Star(int i) =>
        Kit.Icon("loading_star", Stars[i].Size).Pulsing(0.4f, 0.7f + 0.17f * i).At(Stars[i].X, Stars[i].Y);
}
