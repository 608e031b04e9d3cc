/*
 * Lays out the current entry's row: reward cells on the left and three buttons stacked in one
 * place on the right. The buttons can share that place because Init activates at most one of them,
 * by the entry's state. The cells' parts go into three parallel arrays, which _Init later fills by
 * slot number.
 */
namespace Ostrova.Game;

public partial class ContinueRechargeItem
{
    public const float Width = 540;
    public const float Height = 180;
    /// <summary>
    /// _Init stops at this many slots, so an entry's fifth reward would not be drawn.
    /// </summary>
    const int Slots = 4;

    public ClickDad m_btnReCharge = null!,
        m_btnReward = null!,
        _btnHaveGet = null!;
    public Sprite[] m_listRewardBg = null!;
    public IconItem[] m_listIcon = null!;
    public Label[] m_lblCount = null!;

    /// <summary>The entry's rewards in a row, its button on the right.</summary>
    public static Piece Of(out ContinueRechargeItem row) =>
        Kit.Part(
            out row,
            r =>
                Kit.Stack(
                        Kit.Picture("kit_card").Fill(),
                        Kit.Row(10, Kit.Repeat(Slots, i => Kit.Cell(out r.Frame(i), out r.Icon(i), out r.Count(i), 92)))
                            .Pin(Side.Left, 22, 0),
                        Kit.Stack(
                                Kit.Button(Tone.Primary, "_Menu_Charge", out r.m_btnReCharge, 124, 64),
                                Kit.Button(Tone.Secondary, "Daily_Get", out r.m_btnReward, 124, 64),
                                Kit.Button(Tone.Secondary, "Btn_Got", out r._btnHaveGet, 124, 64).Alpha(0.6f)
                            )
                            .Size(130, 70)
                            .Pin(Side.Right, -18, 0)
                    )
                    .Size(Width, Height)
        );

    /// <summary>
    /// Creates the array on first use and returns a reference, so Kit.Cell's out argument writes
    /// straight into the slot.
    /// </summary>
    ref Sprite Frame(int slot) => ref (m_listRewardBg ??= new Sprite[Slots])[slot];

    ref IconItem Icon(int slot) => ref (m_listIcon ??= new IconItem[Slots])[slot];

    ref Label Count(int slot) => ref (m_lblCount ??= new Label[Slots])[slot];
}
