/*
 * Lays out a wheel's window from its WheelLook and hands the controls to the fields that the rest
 * of the class writes, binds and animates. BuildWheel makes the sector arrays, then assembles the
 * title, the disc, the count, the spin buttons and the hidden help; Wheel calls Slot once per
 * sector to fill those arrays. It has to run before the OnCreated of this class, which sets click
 * handlers and light levels on these controls. The ten button and the close button are optional,
 * and their fields stay null when the look leaves them out.
 */
namespace Ostrova.Game;

/// <summary>What one wheel's face shows: its disc, its currency and the captions of its buttons.</summary>
/// <param name="CloseTab">Whether the wheel has a close button of its own, as the jewel, ice and new-year wheels do.</param>
public sealed record WheelLook(
    string Disc,
    string Currency,
    string OnceKey,
    string? TenKey,
    int SectorType,
    bool CloseTab = false
);

public abstract partial class LuckyWheelBase
{
    /// <summary>The name of the line that shows a spin button's price.</summary>
    protected const string PriceLine = "Price";

    public const float Width = 600;
    public const float Height = 830;
    const float WheelSize = 470;
    /// <summary>
    /// Taken off the wheel's size when a strip is shown above it: 470 becomes 420.
    /// </summary>
    const float StripRoom = 50;

    /// <summary>How far from the centre the prizes sit, as a share of the wheel's size.</summary>
    const float SlotRadius = 0.33f;
    /// <summary>
    /// A full turn shared by ten sectors. RestingSector divides by the same 36, so the two have to
    /// change together with PerWheel.
    /// </summary>
    const float SectorDegrees = 36;

    /// <summary>
    /// The disc with the prizes on it. The spin turns this node alone, so the lights, hub and
    /// pointer, its siblings, hold still.
    /// </summary>
    protected Node m_Roller = null!;
    /// <summary>
    /// Tick shows this ring and the second by turns through their Alpha; both are lit once a spin
    /// has ended, until the reward popup closes.
    /// </summary>
    protected Sprite m_wListLight_1 = null!;
    protected Sprite m_wListLight_2 = null!;
    protected ClickDad TurnOnceButton = null!;
    /// <summary>
    /// Null when the look has no TenKey, as are its price and caption; code that touches them
    /// checks first.
    /// </summary>
    protected ClickDad? TurnTenTimesButton;
    protected Label m_lblOncePrice = null!;
    protected Label? m_lblTenPrice;
    protected Label m_lblCount = null!;
    protected Label m_lblTitle = null!;
    protected Label m_lblTime = null!;
    protected Label m_lblOnce = null!;
    protected Label? m_lblTen;
    /// <summary>
    /// WriteCoinHelp gives this icon and the help's the same coin.
    /// </summary>
    protected IconItem m_coinIconItem = null!;
    protected IconItem m_helpIconItem = null!;
    protected Node? m_goInfo;
    protected ClickDad m_btnInfo = null!;
    protected ClickDad m_btnInfoClose = null!;
    protected Label m_lblGetMethod = null!;
    protected Label m_lblIceGetMethod = null!;
    protected Label m_lblActivityRule = null!;
    protected Label m_lblRule = null!;
    protected Label m_lblHave = null!;
    protected Label m_lblInfoButton = null!;
    protected ClickDad? m_btnCloseTab;

    /// <summary>The ground behind a wheel that opens by itself, outside the hub.</summary>
    protected Node m_goBackdrop = null!;

    /// <summary>The sectors' click receivers, in sector order.</summary>
    protected ClickDad[] m_listeners = [];
    /// <summary>
    /// Filled by Slot, index for index with m_listeners and the window's Sectors.
    /// </summary>
    protected FortuneWheelItemSlotWidget[] m_slots = [];

    /// <summary>Builds a wheel's window as the content of its hub tab.</summary>
    protected void BuildWheel(Node root, WheelLook look, Piece? extra = null, Piece? strip = null)
    {
        // Both arrays must have their full length before Wheel runs, because Slot writes straight
        // into their elements and would be out of range on the empty defaults.
        m_listeners = new ClickDad[FishingFortuneWheelSector.PerWheel];
        m_slots = new FortuneWheelItemSlotWidget[FishingFortuneWheelSector.PerWheel];
        // The backdrop starts hidden, and In shows it only for a wheel outside the hub. The title,
        // time and count labels get their text later, from the window.
        FestivalPanels.Board(
            root,
            Kit.Picture("hub_bg_main").Size(Screen.Width, Screen.Height).Solid().Hidden().As(out m_goBackdrop),
            Kit.Column(
                10,
                Kit.Title(out m_lblTitle).Font(40),
                Kit.Light(out m_lblTime).Font(22),
                strip,
                Wheel(look, strip == null ? WheelSize : WheelSize - StripRoom),
                Kit.Row(
                    Kit.Glass(
                            Kit.Line(
                                Kit.Light(out m_lblHave).Font(22),
                                Kit.ItemIcon(out m_coinIconItem, 44),
                                Kit.Light(out m_lblCount).Font(28)
                            )
                        )
                        .Height(64),
                    Kit.SmallButton("", out m_btnInfo).Width(200).As(out m_lblInfoButton),
                    extra
                ),
                Kit.Row(
                    24,
                    SpinButton(
                        look.Currency,
                        look.OnceKey,
                        OnceButtonName,
                        out TurnOnceButton,
                        out m_lblOncePrice,
                        out m_lblOnce
                    ),
                    look.TenKey is { } ten ? TenButtonPiece(look.Currency, ten) : null
                )
            ),
            look.CloseTab
                ? Kit.Close(out ClickDad close).Pin(Side.TopRight, 4, 4).Do<Widget>(_ => m_btnCloseTab = close)
                : null,
            Info().Hidden().As(out m_goInfo)
        );
    }

    /// <summary>
    /// Called only when the look has a TenKey, so the button, its price and its caption are set
    /// together or not at all.
    /// </summary>
    Piece TenButtonPiece(string currency, string key)
    {
        var piece = SpinButton(currency, key, TenButtonName, out var button, out var price, out var caption);
        (TurnTenTimesButton, m_lblTenPrice, m_lblTen) = (button, price, caption);
        return piece;
    }

    /// <summary>
    /// The button's node name carries meaning: TurnWheelButtonClick and SpinLength tell one spin
    /// from ten by comparing it with OnceButtonName and TenButtonName. The price label is filled by
    /// WritePrices when the window is shown.
    /// </summary>
    static Piece SpinButton(
        string currency,
        string key,
        string name,
        out ClickDad button,
        out Label price,
        out Label caption
    ) =>
        Kit.Column(
            4,
            Kit.Line(Kit.Icon(currency, 34), Kit.Light(out price).Font(26)).Named(PriceLine),
            Kit.Button(Tone.Primary, key, out button, 240, 88).Named(name).As(out caption)
        );

    /// <summary>
    /// The slots lie over the disc itself, inside m_Roller, so that they turn with it. The
    /// pointer's offset follows the size, 217 for a wheel of 470 and 192 for one of 420, which
    /// keeps it at the rim.
    /// </summary>
    Piece Wheel(WheelLook look, float size) =>
        Kit.Stack(
                Kit.Picture(look.Disc)
                    .Size(size)
                    .Over(Kit.Repeat(FishingFortuneWheelSector.PerWheel, i => Slot(i, look.SectorType, size)))
                    .As(out m_Roller),
                Kit.Picture("wheel_lights_1").Size(size).As(out m_wListLight_1),
                Kit.Picture("wheel_lights_2").Size(size).As(out m_wListLight_2),
                Kit.Picture("wheel_hub").Size(116).Over(Kit.Icon(out _, look.Currency, 64)),
                Kit.Picture("wheel_pointer").Size(66, 88).At(0, size / 2 - 18)
            )
            .Size(size, size);

    /// <summary>Sector i sits at its angle clockwise from the top, turned to face outwards.</summary>
    Piece Slot(int i, int sectorType, float size)
    {
        // The distance shrinks with the wheel, 155.1 at size 470 and 138.6 at 420, while the
        // slot's own size stays the same.
        float radius = SlotRadius * size;
        // The half sector puts each prize in the middle of its wedge: sector 0 at 18 degrees,
        // sector 1 at 54, sector 9 at 342. The top of the unturned disc is thus the border between
        // sectors 9 and 0.
        float degrees = SectorDegrees / 2 + SectorDegrees * i;
        float radians = degrees * MathF.PI / 180;
        // Sine gives x and cosine gives y because the angle runs from the top: at size 470, sector
        // 0 lies near (47.9, 147.5). The receiver stored here is the one to which BindPreviews
        // attaches the prize's popup.
        return FortuneWheelItemSlotWidget
            .Of(out m_slots[i], sectorType, i)
            .At(radius * MathF.Sin(radians), radius * MathF.Cos(radians))
            .Rotated(-degrees)
            .Clickable(out m_listeners[i], feel: false);
    }

    /// <summary>
    /// BuildWheel adds this hidden; OnCreated makes the info button show it and the button below
    /// hide it again. The headings and rules stay blank until the window's WriteTexts supplies
    /// them, for coin wheels through WriteCoinHelp.
    /// </summary>
    Piece Info() =>
        FestivalCover.Of(
            Kit.Heading(out m_lblGetMethod),
            Kit.Line(Kit.ItemIcon(out m_helpIconItem, 64), Kit.Paragraph(out m_lblIceGetMethod, 3)),
            Kit.Divider(),
            Kit.Heading(out m_lblActivityRule),
            Kit.Paragraph(out m_lblRule, 6),
            Kit.SecondaryButton("_Btn_Sure", out m_btnInfoClose)
        );
}
