namespace Ostrova.Game;

public partial class GiftPreview
{
    /// <summary>The tackle turning in its light above rays, with the line's icon in a corner.</summary>
    public static Piece Of(out GiftPreview preview, float width = 460, float height = 250) =>
        Kit.Part(
                out preview,
                p =>
                    Stage(
                        p,
                        width,
                        height,
                        new(new(-width * 0.18f, -10), new(width * 0.22f, 30), new(width * 0.28f, -70), 84, -16, 8)
                    )
            )
            .Height(height)
            .Clipped();
}
