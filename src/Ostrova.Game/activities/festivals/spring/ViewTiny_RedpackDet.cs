/*
 * Shows what a packet holds when its icon in the red packet panel is clicked. The template builds
 * the shared contents block, OnCreated finds the panel and wires the close button, and Show hands
 * the row to Fill.
 */
namespace Ostrova.Game;

/// <summary>What one red packet holds.</summary>
public sealed class ViewTiny_RedpackDet : IView_Tiny
{
    public ClickDad m_btnClose = null!;
    RedPacketContents contents = null!;

    [Template("View/VTiny/ViewTiny_RedpackDet")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            540,
            Kit.Title("RedPack_Contents"),
            Kit.Close(out m_btnClose),
            RedPacketContents.Of(out contents)
        );

    public void Show(ka_RedPackData row) => contents.Fill(this, row);

    public void CloseUI() => Out();

    protected override void OnCreated()
    {
        // Fill sets the depth through mPanel, so it has to be found before Show is called.
        mPanel = Node.Find("Panel")!.Get<Panel>()!;
        bDestroyOnClose = true;
        m_btnClose.onClick = _ => Out();
    }
}
