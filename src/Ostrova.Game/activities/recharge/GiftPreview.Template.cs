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
                            .Over([
                                Kit.Point(out p.m_goRodModel, "Rod").At(-width * 0.18f, -10),
                                Kit.Point(out p.m_goReelModel, "Reel").At(width * 0.22f, 30),
                                Kit.Point(out p.m_goLureModel, "Lure").At(width * 0.28f, -70),
                                .. PreviewModel.Glows(out p.m_goFireEffect, out p.m_goFireEffectRod),
                            ]),
                        PreviewModel.LineCorner(out p.m_LineIcon, 84, -16, 8)
                    )
            )
            .Height(height)
            .Clipped();
}
