/*
 * Init fills the entry from a tank and its slot, and a click hands that slot to the move window.
 */
namespace Ostrova.Game;

/// <summary>One owned tank in the move window's list.</summary>
public class MoveToItem : Component
{
    public Sprite m_sBg = null!;
    public Node m_objChoose = null!;
    public Label m_lblAquaName = null!;
    public Widget Spr_Defult = null!;
    public ClickDad button = null!;
    public int _iItemIndex = -1;

    public void Init(int slot, FishAquarium tank)
    {
        string tankId = tank.m_strAquaID;
        // The first seven characters pick both frame and name, so tanks that share them look
        // alike; Min keeps a shorter id from throwing.
        string kind = tankId[..Math.Min(7, tankId.Length)];
        Spr_Defult.Alpha = ka_UserInfo.AquaData.IsMainAqua(tankId) ? 1 : 0;
        _iItemIndex = slot;
        m_sBg.Picture = "Frame_" + kind;
        m_lblAquaName.Text = LocalizationFishS.Get(kind + "_01");
    }

    /// <summary>
    /// The index is read at the click, so the latest Init decides the slot.
    /// </summary>
    protected override void OnCreated() => button.onClick = _ => ViewTiny_MoveGoOther.Instance._SetClick(_iItemIndex);
}
