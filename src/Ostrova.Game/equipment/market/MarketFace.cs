/*
 * Draws an item's icon, name, background and water badge, with an optional level and a veil for
 * items not yet built. Card lays the parts out and fills the fields, Show fills in the item, and
 * ShowLevel adds what depends on the player's record. Callers that skip ShowLevel, such as the
 * make cell, leave the veil hidden.
 */
namespace Ostrova.Game;

/// <summary>A rod or reel as every cell and dialog of the market draws it.</summary>
public sealed class MarketFace : Component
{
    /// <summary>How far the middle of the icon's ground lies above the middle of the face.</summary>
    public const float IconLift = 24;

    const float HeldRodTilt = 10;

    public Label lblName = null!;
    public IconItem m_Icon = null!;
    public Sprite m_IconBg = null!;
    public Sprite m_ItemType = null!;
    public Label m_nUpLv = null!;

    /// <summary>Marks an item that is not built yet.</summary>
    public Node spr_Lock = null!;

    /// <summary>
    /// The veil spares the bottom 48, twice IconLift: at the default height of 204 it is 156 high,
    /// and its middle lies 24 above the face's. The level label sits 50 up, just clear of that
    /// strip.
    /// </summary>
    public static Piece Card(out MarketFace face, float width = 164, float height = 204) =>
        Kit.Part(
            out face,
            card =>
                Kit.NamedCell(out card.m_IconBg, out card.m_Icon, out card.lblName, width, height)
                    .Named("Face")
                    .Over(
                        Kit.Picture("kit_glass")
                            .Named("unbuilt")
                            .Size(width, height - 2 * IconLift)
                            .Pin(Side.Top)
                            .Alpha(0.7f)
                            .Hidden()
                            .As(out card.spr_Lock),
                        Kit.Picture(out card.m_ItemType, "OceanCorner").Size(36).Pin(Side.TopRight, -4, -4),
                        Kit.Light(out card.m_nUpLv)
                            .Font(24)
                            .Right()
                            .Width(60)
                            .Pin(Side.BottomRight, -8, 2 * IconLift + 2)
                    )
        );

    public void Show(StoreItem item)
    {
        string id = item.m_strPropID;
        bool isHeld = ka_UserInfo.Instance.GetProp(id) != null;
        lblName.Text = LocalizationFishS.Get(id);
        m_IconBg.Picture = StoreInfoS.GetPropBg(id);
        m_Icon.spriteName = item.m_strTuBiao;
        // A rod tilts as soon as a record exists, even at level 0 when the veil still covers it.
        m_Icon.Node.LocalEuler = new(0, 0, isHeld && item.m_viewItemType == BagViewItemType.Rod ? HeldRodTilt : 0);
        m_ItemType.Node.Active = item.m_WaterType != "";
        if (m_ItemType.Node.Active)
            m_ItemType.Picture = item.m_WaterType + "Corner";
    }

    public void ShowLevel(Equip? held)
    {
        int level = held?.UpgLv ?? 0;
        m_nUpLv.Text = level == 0 ? "" : $"{level}";
        spr_Lock.Active = level == 0;
    }
}
