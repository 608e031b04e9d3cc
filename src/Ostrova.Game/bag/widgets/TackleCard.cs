/*
 * Builds a large card for one item and fills it on request. Of runs Build, whose out parameters
 * set the fields, so a card has to come from Of before a Show method can run. The overload that
 * takes a row calls the simpler one for ground, name and icon, then adds the marks that only rods
 * and reels have. The lock and the signs of a possible upgrade are set apart from that, through
 * ShowMade and ShowReady, so a caller that needs them calls these as well.
 */
namespace Ostrova.Game;

/// <summary>The large picture of an item: its ground, icon, name and, for a rod or reel, water, level and speed.</summary>
public sealed class TackleCard : Component
{
    public const float Width = 212,
        Height = 252;
    /// <summary>
    /// The arrow and the speed row are placed from this height, at 54 and 56 above the bottom edge,
    /// so that they clear the name; changing it moves them too.
    /// </summary>
    const float BandHeight = 50;
    const float RodTilt = 9;

    public Sprite m_EquipBg = null!,
        m_EquipLvBg = null!;
    public IconItem m_EquipIcon = null!;
    public Label m_EquipName = null!,
        m_UpgradeLv = null!;
    public Node m_lock = null!;
    Label m_TipWater = null!;
    Sprite m_WaterBg = null!,
        m_sprFiles = null!;
    Sprite[] m_sprSpeed = null!;
    Node tackleMarks = null!,
        m_SprArrow = null!;
    ReadyShine m_texLight = null!;

    public static Piece Of(out TackleCard card) => Kit.Part(out card, made => made.Build());

    /// <summary>Shows any item, without the marks of a rod or reel.</summary>
    public void Show(string id, string icon)
    {
        m_EquipName.Text = LocalizationFishS.Get(id);
        m_EquipBg.Picture = StoreInfoS.GetPropBg(id);
        m_EquipIcon.spriteName = icon;
    }

    public void Show(ka_PropData row, string icon)
    {
        Show(row.m_strID, icon);
        bool isRod = row.m_ePropType == ka_PropType.PT_Rod;
        // Build leaves the marks hidden, and they are turned on here.
        tackleMarks.Active = true;
        // The water type serves as part of a text key and of a picture name: "Ocean" gives
        // "_Ocean" here and "OceanCorner2" below.
        m_TipWater.Text = LocalizationFishS.Get("_" + row.m_strWaterType);
        m_WaterBg.Picture = row.m_strWaterType + "Corner2";
        m_UpgradeLv.Text = $"{row.Lv}";
        m_EquipLvBg.Picture = $"Debris_{row.m_nStar}";
        m_sprFiles.Picture = isRod ? "RodGear" : "ReelGear";
        // A reel gets an explicit zero, so a card that showed a rod before does not keep its tilt.
        m_EquipIcon.Node.LocalEuler = new(0, 0, isRod ? RodTilt : 0);
        // A reel's speed comes from its own circlespeed, any other row's from m_fDragTensionSpeed.
        BagDataTool.GetSpeed(m_sprSpeed, row is ka_PropData_Reel reel ? reel.circlespeed : row.m_fDragTensionSpeed);
    }

    /// <summary>
    /// Lock and level badge exclude each other. The badge lies inside the marks, so it is seen only
    /// while those are active too.
    /// </summary>
    public void ShowMade(bool isMade) => (m_lock.Active, m_EquipLvBg.Node.Active) = (!isMade, isMade);

    /// <summary>Shows the light and the arrow of an item that can take its next step.</summary>
    public void ShowReady(bool isReady) => m_texLight.Enabled = m_SprArrow.Active = isReady;

    Piece Build() =>
        Kit.Stack(
                Kit.Picture(out m_EquipBg, "kit_rarity_1").With(m_texLight = new() { Enabled = false }).Fill(),
                Kit.ItemIcon(out m_EquipIcon, 168).Nudge(0, 20),
                Kit.Picture("kit_cell_band").Size(Width, BandHeight).Pin(Side.Bottom),
                Kit.Plain(out m_EquipName).Size(Width - 16, BandHeight - 2).Pin(Side.Bottom),
                Marks().Named("Marks").Fill().Hidden().As(out tackleMarks),
                Kit.Icon("icon_lock", 64).Named("Lock").Pin(Side.Center, 0, 20).Hidden().As(out m_lock),
                Kit.Icon("icon_arrow_up", 44)
                    .Pin(Side.BottomRight, -6, BandHeight + 4)
                    .Pulsing(1.2f)
                    .Hidden()
                    .As(out m_SprArrow)
            )
            .Named("Card")
            .Size(Width, Height);

    Piece Marks() =>
        Kit.Stack(
            Kit.Icon(out m_WaterBg, "OceanCorner", 40).Pin(Side.TopLeft, 6, -6),
            Kit.Light(out m_TipWater).Font(19).Left().Width(90).Pin(Side.TopLeft, 48, -12),
            Kit.Icon(out m_EquipLvBg, "Debris_1", 56)
                .Over(Kit.Plain(out m_UpgradeLv).Width(40))
                .Pin(Side.TopRight, -4, -4),
            Kit.Row(
                    0,
                    [
                        Kit.Icon(out m_sprFiles, "RodGear", 28),
                        .. Kit.Repeat(out m_sprSpeed, 3, _ => Kit.Icon("bag_speed", 16)),
                    ]
                )
                .Pin(Side.BottomLeft, 8, BandHeight + 6)
        );
}
