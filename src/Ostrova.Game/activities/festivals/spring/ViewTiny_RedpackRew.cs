/*
 * Celebrates a packet once the server has answered its claim: GiveRedPack calls Show with the row
 * after taking over the record in the reply. Show fills the shared contents block and starts the
 * fireworks and their sound; CloseUI takes the popup out and stops the fireworks. OnCreated has to
 * set mPanel first, because Fill raises the popup through it.
 */
namespace Ostrova.Game;

/// <summary>The red packet just opened, with fireworks.</summary>
public sealed class ViewTiny_RedpackRew : IView_Tiny
{
    public ClickDad m_btnClose = null!;
    public Node m_goFireWork = null!;
    RedPacketContents contents = null!;

    /// <summary>
    /// The null stands where other dialogs pass their close button, so the confirm button at the
    /// bottom becomes m_btnClose. The second spark waits 0.4 seconds, so the two do not start
    /// together.
    /// </summary>
    [Template("View/VTiny/ViewTiny_RedpackRew")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            540,
            Kit.Title("RedPack_Opened"),
            null,
            Kit.Stack(
                RedPacketContents.Of(out contents),
                Kit.Group(
                        "Fireworks",
                        Spark(150, 1.2f, 0, Palette.Gold).At(-150, 80),
                        Spark(130, 1.4f, 0.4f, Color.Hex(0xFF8A72)).At(160, 60)
                    )
                    .As(out m_goFireWork)
            ),
            Kit.PrimaryButton("_Btn_Sure", out m_btnClose)
        );

    /// <summary>A firework of sparks that bursts again and again, from its delay on.</summary>
    static Piece Spark(float reach, float seconds, float delay, Color tint) =>
        SpriteBurst.Of(
            "firework_spark",
            16,
            26,
            new()
            {
                Reach = reach,
                Seconds = seconds,
                Loops = true,
                Delay = delay,
                Tint = tint,
            }
        );

    public void Show(ka_RedPackData row)
    {
        contents.Fill(this, row);
        PlayFireWork(true);
    }

    /// <summary>
    /// Switches the node off before on, so a call while it is already active still toggles it
    /// instead of changing nothing. With false it ends there, without the sound.
    /// </summary>
    public void PlayFireWork(bool play)
    {
        m_goFireWork.Active = false;
        if (!play)
            return;
        m_goFireWork.Active = true;
        VoiceCtrl_UIS.Play(ka_UI_SOUND.Firework);
    }

    public void CloseUI()
    {
        Out();
        PlayFireWork(false);
    }

    protected override void OnCreated()
    {
        mPanel = Node.Find("Panel")!.Get<Panel>()!;
        bDestroyOnClose = true;
        m_btnClose.onClick = _ => CloseUI();
    }
}
