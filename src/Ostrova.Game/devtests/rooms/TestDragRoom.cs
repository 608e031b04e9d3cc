namespace Ostrova.Game;

/// <summary>The room of the carousel test: chests on a strip to drag, and a button that glides to the king's chest.</summary>
public sealed partial class TestDragRoom : DevRoom
{
    public const string TemplatePath = "View/DevTests/TestDragRoom";

    // The wrap rule keeps three entries in turn: one that goes two spans from the centre comes back three spans over.
    static readonly string[] Chests = ["Ie_Chest_King", "Ie_Chest_Platina", "Ie_Chest_Silver"];

    TestSDrag m_drag = null!;
    OnclickEnhance m_btnKing = null!;
    Label m_lblFinished = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_btnKing.onClick = _ => m_drag.CenterOn(ChestType.King);
        m_drag.OnFinish = index => m_lblFinished.Text = LocalizationFishS.Get("_Dev_Carousel_Centred", index + 1);
    }
}
