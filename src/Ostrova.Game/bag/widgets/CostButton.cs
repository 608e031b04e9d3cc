/*
 * Builds a clickable button from a caption, a currency icon and a price, and keeps hold of the
 * parts that Show and the owner change later.
 */
namespace Ostrova.Game;

/// <summary>A button with a price under its caption. It can look grey and still answer, to say why it is.</summary>
public sealed class CostButton : Component
{
    const int Height = 88;

    public Label price = null!;
    public Sprite currency = null!;
    Sprite ground = null!;
    string usualPicture = "";

    public static Piece Of(Tone tone, string key, float width, out OnclickEnhance button, out CostButton cost)
    {
        // The picture's name is kept so that Show can return from the grey look. Tone.Secondary
        // gives kit_button_secondary@88.
        var made = cost = new() { usualPicture = $"kit_button_{tone.ToString().ToLowerInvariant()}@{Height}" };
        var face = Kit.Column(
            0,
            Kit.Plain(out var caption, key).Named("text").Font(25).Height(30).Outlined(Palette.Edge(tone)),
            Kit.Line(Kit.Icon(out made.currency, "icon_gold", 26), Kit.Light(out made.price).Font(22)).Height(28)
        );
        return Kit.Picture(out made.ground, made.usualPicture)
            .Named(key)
            .Width(width)
            .Over(face.Pad(14, 0).Nudge(0, 6))
            .Clickable(out button)
            .With(new CaptionOutline { Ground = made.ground, Caption = caption })
            .With(made);
    }

    /// <summary>
    /// Only the text and the picture change. The click handler still runs when isAllowed is false,
    /// so it must check for itself whether the step can be taken.
    /// </summary>
    public void Show(int amount, bool isAllowed = true)
    {
        price.Text = $"{amount:n0}";
        ground.Picture = isAllowed ? usualPicture : $"kit_button_disabled@{Height}";
    }
}
