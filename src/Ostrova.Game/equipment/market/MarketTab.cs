/*
 * Makes a labelled button face with a chosen and a normal look. Of wraps the face in a clickable
 * tab whose Show switches the look, while MarketPanel uses the bare face for its toggles and
 * borrows LabelColour to match. Show touches only its own tab, so the caller must clear the other
 * one.
 */
namespace Ostrova.Game;

/// <summary>One of the market's two tab buttons.</summary>
public sealed class MarketTab : Component
{
    static readonly Color color_lblChoosed = Color.Hex(0x763A01);
    static readonly Color color_lblNormal = Color.Hex(0xE7EBF2);
    static readonly Color color_sprChoosed = Color.Hex(0xFDFF81);
    static readonly Color color_sprNormal = Color.Hex(0xE5F3FF);

    public ClickDad Button = null!;

    Sprite ground = null!;
    Node mark = null!;
    Label caption = null!;

    public static Color LabelColour(bool isChosen) => isChosen ? color_lblChoosed : color_lblNormal;

    /// <summary>
    /// The caption's font follows the height at 3/8: 30 for this tab's 80, 24 for the toggles' 64.
    /// </summary>
    public static Piece Of(string key, out MarketTab tab) =>
        Kit.Part(
            out tab,
            part => Face(key, height: 80, out part.ground, out part.mark, out part.caption).Clickable(out part.Button)
        );

    /// <summary>A dark button that turns golden while its mark is shown.</summary>
    public static Piece Face(string key, int height, out Sprite ground, out Node mark, out Label caption) =>
        Kit.Stack(
                Kit.Picture(out ground, $"kit_button_dark@{height}").Fill(),
                Kit.Picture($"kit_button_primary@{height}").Named("chosen").Fill().Hidden().As(out mark),
                Kit.Stack(Kit.Plain(out caption, key).Named("text").Font(height * 3 / 8))
                    .Pad(10, 0)
                    .Nudge(0, height * 0.07f)
            )
            .Named(key)
            .Height(height);

    public void Show(bool isChosen)
    {
        mark.Active = isChosen;
        caption.Color = LabelColour(isChosen);
        ground.Color = isChosen ? color_sprChoosed : color_sprNormal;
    }
}
