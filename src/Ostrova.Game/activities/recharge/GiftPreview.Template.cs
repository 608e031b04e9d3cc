namespace Ostrova.Game;

public partial class GiftPreview
{
    public Node go_Model = null!;
    public Node m_goRodModel = null!,
        m_goReelModel = null!,
        m_goLureModel = null!;
    public Node m_goFireEffect = null!,
        m_goFireEffectRod = null!;
    public IconItem m_LineIcon = null!;

    /// <summary>The tackle turning in its light above rays, with the line's icon in a corner.</summary>
    public static Piece Of(out GiftPreview preview, float width = 460, float height = 250) =>
        Kit.Part(
                out preview,
                p =>
                    Kit.Stack(
                        Kit.Rays(height * 1.4f).Alpha(0.5f),
                        Kit.Model(out p.go_Model, width, height)
                            .Over(
                                Kit.Point(out p.m_goRodModel, "Rod").At(-width * 0.18f, -10),
                                Kit.Point(out p.m_goReelModel, "Reel").At(width * 0.22f, 30),
                                Kit.Point(out p.m_goLureModel, "Lure").At(width * 0.28f, -70),
                                Kit.Glow(Color.White.WithAlpha(0.45f), 90)
                                    .Named("FireEffect")
                                    .As(out p.m_goFireEffect)
                                    .Hidden(),
                                Kit.Glow(Color.White.WithAlpha(0.45f), 140)
                                    .Named("FireEffectRod")
                                    .As(out p.m_goFireEffectRod)
                                    .Hidden()
                            ),
                        Kit.Stack(
                                Kit.Picture("kit_disc").Size(84).Tint(Palette.Navy).Alpha(0.5f),
                                Kit.ItemIcon(out p.m_LineIcon, 70)
                            )
                            .Pin(Side.BottomRight, -16, 8)
                            .Hidden()
                    )
            )
            .Height(height)
            .Clipped();
}
