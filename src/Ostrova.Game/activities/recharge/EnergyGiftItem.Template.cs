/*
 * Lays out one energy-gift cell and fills the fields that the rest of the class uses: OnCreated
 * hooks the button, and Show writes the amount and the price. Build has to run before both,
 * because the fields start as null and get their objects only through its out parameters.
 */
namespace Ostrova.Game;

public sealed partial class EnergyGiftItem
{
    public const string TemplatePath = "View/Item/EnergyGiftItem";

    public ClickDad m_ReceiveGift = null!;
    public Label m_num = null!;
    public Label m_lblTiele = null!;
    /// <summary>
    /// Drawn over a button whose own caption is empty, so the price is changed through this label.
    /// </summary>
    Label m_lblPrice = null!;

    // Of the store's pack cells' size and build, so that it sits in their grid as one of them.
    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
            root,
            StoreItemPrefab.Width,
            StoreItemPrefab.Height,
            Kit.Picture("EnergyBg").Named("Bg").Fill(),
            Kit.Column(
                    2,
                    Kit.Light(out m_lblTiele, "_EnergyGift").Font(21).Height(32),
                    Kit.Icon("Icon_3_2", 112).Pulsing(),
                    Kit.Line(Kit.Icon(ItemIds.Energy, 30), Kit.Light(out m_num).Font(26)).Height(34),
                    Kit.Spacer(),
                    Kit.Button(Tone.Primary, "", out m_ReceiveGift, 168, 64)
                        .Over(Kit.Line(Kit.Icon(ItemIds.Jewel, 34), Kit.Plain(out m_lblPrice).Font(26)))
                )
                .Pad(12, 16)
                .Grow(),
            Kit.Stamp("_OnlyOnce").Scaled(0.5f).Pin(Side.TopRight, 4, -40)
        );
}
