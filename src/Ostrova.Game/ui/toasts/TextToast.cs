/*
 * Sizes a background picture to its text and can add a currency icon. Call Show first, since
 * ShowCurrency works from the width of the text already set, and then start the toast's timing
 * through Life.
 */
namespace Ostrova.Game;

/// <summary>A toast whose lozenge fits its text.</summary>
public sealed class TextToast : Component
{
    const int MaxTextWidth = 480;
    const int IconRoom = 52;

    static readonly Vector2 Margins = new(72, 40);

    public Sprite Ground = null!;
    public Destroy Life = null!;

    Label label = null!;
    Sprite currency = null!;

    public void Show(string text)
    {
        label.Text = text;
        // The larger value wins on each axis: a 100 by 30 label gives 172 by 70, raised to 240 by
        // 72.
        Ground.Size = Vector2.Max(label.Size + Margins, new(240, 72));
    }

    public void ShowCurrency(string picture)
    {
        currency.Picture = picture;
        currency.Node.Active = true;
        currency.Node.LocalPosition = new(-label.Width / 2f - 4, 0, 0);
        label.Align = TextAlign.Left;
        label.Node.LocalPosition = new(IconRoom / 2, 0, 0);
        // For a label 200 wide the icon sits at x -104, the text moves 26 right and the ground
        // becomes 200 + 72 + 52 = 324.
        Ground.Width = label.Width + (int)Margins.X + IconRoom;
    }

    [Template("RunTutorial/Mark")]
    [Template("RunTutorial/Mark2")]
    void Build(Node root)
    {
        Kit.Overlay(
            root,
            depth: 500,
            Kit.Picture(out Ground, "kit_toast").Named("Vemo_Sprite").Size(360, 80),
            Kit.Plain(out label).Named("Vemo_Label").Font(26),
            Kit.Icon(out currency, "icon_gold", 44).Named("Currency").Hidden()
        );
        (label.Overflow, label.MaxWidth) = (TextOverflow.ResizeFreely, MaxTextWidth);
        Life = root.Add<Destroy>();
    }
}
