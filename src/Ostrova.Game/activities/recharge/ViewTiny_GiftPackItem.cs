namespace Ostrova.Game;

/// <summary>
/// An item of a gift pack: its picture on its grade, its name and count; held down, it shows what the item does.
/// </summary>
public sealed partial class ViewTiny_GiftPackItem : Component
{
    const float InfoFadeSeconds = 0.6f;
    const float SmallIconSize = 62;
    const string ConsumableMark = "Ie";

    StoreItem? item;
    Equip? equip;

    // The attributes' group has no picture of its own; its widget carries the fade for all it holds.
    Widget AttrPanel => m_goAttrInfo.GetOrAdd<Widget>();

    protected override void OnCreated()
    {
        m_Debris.Active = false;
        AttrPanel.Alpha = 0;
        m_btnIconBg.onPress_Act += (_, pressed) => ShowInfo(pressed);
    }

    public void Init(StoreItem item, Equip equip)
    {
        (this.item, this.equip) = (item, equip);
        m_lblName.Text = LocalizationFishS.Get(item.m_strPropID);
        m_texIcon.Picture = item.m_strTuBiao;
        if (item.m_strTuBiao.Contains(ConsumableMark, StringComparison.Ordinal))
            m_texIcon.Size = new(SmallIconSize, SmallIconSize);
        m_btnIconBg.Sprite.Picture = StoreInfoS.GradeSprite(item.m_strPropID);
        bool isTackle = item.m_viewItemType is BagViewItemType.Rod or BagViewItemType.Reel;
        m_lblCount.Node.Active = !isTackle;
        m_lblCount.Text = $"X{item.m_nBuyAmount}";
    }

    void ShowInfo(bool pressed)
    {
        var panel = AttrPanel;
        panel.FadeTo(pressed ? 1 : 0, InfoFadeSeconds);
        if (pressed && item != null && equip != null)
            m_goAttrInfo.GetInChildren<AttrShow>()!.InitInfo(equip, item);
    }
}
