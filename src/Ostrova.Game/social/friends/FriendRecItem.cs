/*
 * Shows one recommended player and sends the application when the add button is pressed. Init may
 * be called again and again on the same row, with another player or the same one, and reads
 * FriendList.ListApplyInfo to choose between the two buttons. An accepted application is written
 * to that list first, and the window then runs Init again on its rows, so the buttons follow the
 * model and are not switched by the reply itself.
 */
namespace Ostrova.Game;

/// <summary>A recommended player with a button to apply, or the mark that the player has applied already.</summary>
public class FriendRecItem : Component
{
    static readonly Vector3 ToastAt = new(0, -35, 0);

    public Label m_lblName = null!;
    public Label m_lblLv = null!;
    public Sprite m_texHead = null!;
    public ClickDad m_btnAdd = null!;
    public ClickDad m_btnHadAdd = null!;

    FriendRec _recInfo = null!;

    public FriendRec Rec => _recInfo;

    public static Piece Row() => Kit.Part(out FriendRecItem _, row => row.Layout());

    /// <summary>
    /// Bound once; the handler reads the current player at the press, so Init need not bind it
    /// again.
    /// </summary>
    protected override void OnCreated() => m_btnAdd.onClick = _ => Add();

    public void Init(FriendRec rec)
    {
        _recInfo = rec;
        (m_lblName.UseMarkup, m_lblName.Text) = (false, rec.Name);
        m_lblLv.Text = $"Lv.{rec.Lv}";
        m_texHead.Texture = FriendInfoItem.BuiltInHead(rec.Head);
        // Matched by UID, so an application made through the search marks the row as well.
        bool applied = FriendList.ListApplyInfo.Exists(entry => entry.UID == rec.UID);
        // The two buttons share one place in the layout, and exactly one of them is active.
        m_btnAdd.Node.Active = !applied;
        m_btnHadAdd.Node.Active = applied;
    }

    void Add()
    {
        // Kept for the reply, because the row may show someone else by then: if A is pressed and a
        // new list puts B in this row, the answer still records A.
        var rec = _recInfo;
        FriendList.Apply(rec.UID, reply => OnApplied(rec, reply));
    }

    void OnApplied(FriendRec rec, ResFriend reply)
    {
        switch ((StateUnit)reply.State)
        {
            case StateUnit.NoTheUser:
                Toast("_NotExistUser");
                break;
            case StateUnit.OK:
                // Must come before ShowApplications, which reads this list; otherwise the add
                // button would stay. The entry is built from the recommendation, as the reply is
                // not used for the player's details.
                FriendList.ListApplyInfo.Add(
                    new FriendInfo
                    {
                        UID = rec.UID,
                        Head = rec.Head,
                        Name = rec.Name,
                        Lv = rec.Lv,
                    }
                );
                Toast("_HaveApply");
                // Every row that shows the player, which need not be this one once a fetch has laid the rows anew.
                FriendList.Window.OrNull()?.ShowApplications();
                // Done only for OK, the one state in which the reply's ResADM is applied.
                KaUtil.RefreshADMCtrl(reply.ResADM, true);
                break;
            case StateUnit.MyFriendMax:
                Toast(FriendList.OwnLimitText);
                break;
            case StateUnit.HisFriendMax:
                Toast("_HisFriendMax");
                break;
            default:
                // Any other state is shown in a prompt that is given the state's number.
                ViewTiny_CommonPrompt.InstantiateSimple("_AddFriendsFail", null, reply.State);
                break;
        }
    }

    static void Toast(string key) => CommUIRem.ShowCommonMark2(key, ToastAt.X, ToastAt.Y, 0, false);

    Piece Layout() =>
        Kit.ListRow(
            Kit.Stack(Kit.Picture("kit_inset").Fill(), Kit.Picture(out m_texHead).Size(64)).Size(70),
            Kit.Column(
                    gap: 4,
                    Kit.Text(out m_lblName).Font(21).Lines(1).Left(),
                    Kit.Row(
                        6,
                        Kit.Caption(out m_lblLv).Left().Width(62),
                        Kit.Stack(
                                Kit.Button(Tone.Primary, "_AddFriend", out m_btnAdd, 96, 46).Font(21),
                                Kit.Button(Tone.Secondary, "_Friend_Message_23", out m_btnHadAdd, 96, 46).Font(21)
                            )
                            .Size(96, 46)
                    )
                )
                .Width(164)
        );
}
