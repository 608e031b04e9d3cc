/*
 * Builds the card of one fish as a tree of Kit pieces and, through out arguments, fills the label,
 * sprite and button fields that the property setters and click handlers of the class rely on. A
 * layout calls BuildScreen with its direction, sizes and captions; Card composes the content, and
 * BuildScreen sets it into the window. Those fields hold null until this has run, so it has to
 * come before OnCreated sets the click handlers and before a fish is followed. No fish is read
 * here: SetInfo and the fish's events supply the values afterwards.
 */
namespace Ostrova.Game;

public abstract partial class AquaNormalFishInfoUI
{
    /// <summary>The card's width and its place in one layout.</summary>
    protected sealed record Places(float Width, Vector2 Card);

    /// <summary>
    /// The captions that each layout names its own way: over the two values and the countdown, and, where the layout
    /// has them, before the place of the catch and on the collection button, under its name.
    /// </summary>
    protected sealed record Captions(
        Piece CatchValue,
        Piece GrownValue,
        Piece Countdown,
        Piece? Place = null,
        Piece? CollectionTip = null
    );

    /// <summary>
    /// The sale button's caption goes out to the caller, while the other controls land in fields of
    /// the class. Lable_Place is built once, either in the header or in an inset of its own,
    /// depending on captions.Place, so FPlace can write to it in both cases. Btn_SellLove shares a
    /// stack and a size with Btn_Sell, and stays hidden until SetInfo or ShowLove activates it for
    /// a fish in the collection. The size follows the card: at width 490 each button is (490 - 90)
    /// / 2 = 200 wide. The countdown label needs markup, because Countdown begins its text with a
    /// colour tag.
    /// </summary>
    protected void BuildScreen(Node root, bool crosswise, Places at, Captions captions, out Label sellCaption) =>
        AquaLayout.Window(root, crosswise, Card(at.Width, captions, out sellCaption).At(at.Card.X, at.Card.Y));

    // Without a caption of its own the place stands in brackets under the fish's name.
    Piece Card(float width, Captions captions, out Label sellCaption) =>
        Kit.Frame(
                null,
                Kit.RoundButton("glyph_close", out BtnReturn, Tone.Danger, 60).Named("BtnReturn"),
                Kit.Sheet(
                    Kit.Row(
                        10,
                        Kit.Stack(
                                Kit.Picture(out Sprite_Grade, "0").Named("Grade").Fill(),
                                Kit.ItemIcon(out m_fishIcon, 84)
                            )
                            .Size(100),
                        Kit.Column(
                            2,
                            Kit.Heading(out Lable_FishName).Font(27).Left().Lines(1),
                            captions.Place == null ? Kit.Caption(out Lable_Place).Font(19).Left().Lines(1) : null,
                            Kit.Stars(out m_Star, size: 26).Align(Side.Left)
                        )
                    ),
                    captions.Place == null
                        ? null
                        : Kit.Inset(captions.Place.Font(18), Kit.Text(out Lable_Place).Font(21).Lines(1)),
                    Kit.Row(
                        8,
                        Kit.Inset(
                            Kit.Caption(out m_lblWeight, "_Weight").Font(18),
                            Kit.Text(out Lable_Weight).Font(24)
                        ),
                        Kit.Inset(
                            captions.CatchValue.Font(18),
                            Kit.Line(Kit.Icon("icon_gold", 26), Kit.Text(out M_currGlod).Font(24))
                        )
                    ),
                    Kit.Inset(
                        captions.GrownValue.Font(18),
                        Kit.Line(
                            Kit.Icon("icon_gold", 30),
                            Kit.Heading(out M_MaxGlod).Font(30).Tint(Palette.Orange),
                            Kit.Text(out M_MaxGlod2).Font(1).Alpha(0)
                        )
                    ),
                    Kit.Column(
                        4,
                        Kit.Row(
                            8,
                            captions.Countdown.Font(18).Left(),
                            Kit.Light(out Label_NeedTime).Font(22).Right().Do<Label>(label => label.UseMarkup = true)
                        ),
                        Kit.Bar(out M_Slider, Tone.Gain, 24)
                    ),
                    Kit.Stack(Kit.Caption(out HintLabel).Font(19).Lines(2))
                        .Named("Hint")
                        .Clickable(out HintButton, feel: false)
                        .As(out Hint),
                    Kit.Row(
                        10,
                        Kit.Button(Tone.Secondary, "_Aqua_Thift", out Btn_Move, (width - 90) / 2, 76)
                            .Named("Btn_Move")
                            .As(out m_lblMove),
                        Kit.Stack(
                                Kit.Button(Tone.Primary, "_Sell", out Btn_Sell, (width - 90) / 2, 76)
                                    .Named("Btn_Sell")
                                    .As(out sellCaption),
                                Kit.Button(Tone.Disabled, "_Collection", out Btn_SellLove, (width - 90) / 2, 76)
                                    .Named("Btn_SellLove")
                                    .As(out m_lblCollection)
                                    .Over(
                                        captions
                                            .CollectionTip?.Font(14)
                                            .Tint(Palette.Ink)
                                            .Lines(1)
                                            .Pin(Side.Bottom, 0, 9)
                                    )
                                    .Hidden()
                            )
                            .Size((width - 90) / 2, 76)
                    )
                )
            )
            .Width(width);
}
