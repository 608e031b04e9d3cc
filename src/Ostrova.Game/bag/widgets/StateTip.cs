namespace Ostrova.Game;

/// <summary>The words that stand in place of an equip button, such as "Equipped".</summary>
public sealed class StateTip : Component
{
    public const string Equipped = "_Shop_Equiped";

    Label words = null!;

    public static Piece Of(out StateTip tip, float width) =>
        Kit.Part(
                out tip,
                made => Kit.Picture("kit_inset").Size(width, 72).Over(Kit.Text(out made.words).Width(width - 16))
            )
            .Hidden();

    /// <param name="key">Null hides the tip.</param>
    public void Show(string? key)
    {
        Node.Active = key != null;
        words.Text = LocalizationFishS.Get(key);
        words.Color = key == Equipped ? Palette.Green : Palette.Caption;
    }
}
