/*
 * Fills a friend row from a FriendInfo and keeps its new mark in step with the lists of
 * FriendList. Init must run first: it stores the entry, the kind and the window's callbacks, shows
 * the common texts, and then hands over to the set-up of that kind. ShowNew works on the live list
 * entry found by UID, not on the stored one, so a seen mark lands in the model that other code
 * reads.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>
/// A row of the friends window: a friend to send today's energy to, an application to answer, a gift to take before it
/// runs out, or a friend to tick in the delete mode. Each kind sends its own request and tells the window.
/// </summary>
public partial class FriendInfoItem : Component
{
    const float TickSeconds = 0.2f;
    const int MostDaysShown = 10;
    static readonly Vector3 _vec3Shine = new(-264, 45, 0);
    /// <summary>
    /// The new mark is hidden by moving it this far aside; its node stays active.
    /// </summary>
    static readonly Vector3 _vec3Out = new(3000, 0, 0);
    static readonly Vector3 _vec3Reminder = new(0, -30, 0);

    public Label m_lblName = null!;
    public Label m_lblLv = null!;
    public Label m_lblUID = null!;
    public Sprite m_texHead = null!;
    public Label m_lblLeftDay = null!;
    public Label m_lblHello = null!;
    public ClickDad m_btn = null!;
    public ClickDad m_btnRejest = null!;
    public ClickDad m_btnCheckBox = null!;
    public Sprite m_sprGou = null!;
    public Node m_sprNew = null!;
    public Sprite m_sprEnergy = null!;

    FriendInfo _info = null!;
    FriendType _kind;
    Action? _Act;
    Action? _Act2;
    Action<int>? _ActArg;
    bool _bSelect;
    Tween? dui_Tweener;

    public bool m_bCanSend;

    /// <summary>
    /// Readable only after Init, since _info is null until then.
    /// </summary>
    public int UID => _info.UID;

    public FriendInfo Info => _info;

    public bool IsTicked => _bSelect;

    static SaveData_User Profile => ka_UserInfo.UserData;

    public void Init(FriendType kind, FriendInfo info, Action? act, Action? act2, Action<int>? actArg)
    {
        (_kind, _info, _Act, _Act2, _ActArg) = (kind, info, act, act2, actArg);
        // The id is shown only in test mode; the label is emptied otherwise, so a reused row keeps
        // no old id.
        m_lblUID.Text = FriendList.IsTest ? $"{info.UID}" : "";
        (m_lblName.UseMarkup, m_lblName.Text) = (false, info.Name);
        // The level relies on markup for its [i] tag, while the name above has markup off so that
        // a player's name is shown letter for letter.
        m_lblLv.Text = $"[i]Lv.{info.Lv}";
        // The number is padded to three digits, so head 7 loads the picture 007; a number without
        // a picture gives null.
        m_texHead.Texture = BuiltInHead(info.Head);
        ShowNew(kind, true);
        switch (kind)
        {
            case FriendType.Friend:
                JudgeGift();
                break;
            case FriendType.WaitAgree:
                SetUpApplication();
                break;
            case FriendType.Receive:
                SetUpGift();
                break;
            case FriendType.Delete:
                m_btnCheckBox.onClick = _ => ToggleTick();
                break;
            default:
                ka_Debugger.LogError($"A friend row has no kind {kind}.");
                break;
        }
    }

    /// <summary>Only the built-in heads: an uploaded photo's number shows no picture here.</summary>
    public static Texture? BuiltInHead(int head) =>
        Resources.TryLoad<Texture>($"ScaleTexture/Head/{head.ToString("D3", CultureInfo.InvariantCulture)}");

    /// <summary>
    /// With show true, puts the new mark on the row if its entry is unseen; with show false, hides
    /// the mark and sets the entry as read.
    /// </summary>
    public void ShowNew(FriendType kind, bool show)
    {
        // The mark is moved out first, so each early return below leaves it hidden.
        m_sprNew.LocalPosition = _vec3Out;
        // A delete row has no list to look in; it starts unticked instead.
        if (kind == FriendType.Delete)
        {
            (_bSelect, m_sprGou.FillAmount) = (false, 0);
            return;
        }
        var list = kind switch
        {
            FriendType.Friend => FriendList.ListFriendsInfo,
            FriendType.WaitAgree => FriendList.ListWaitAgreeInfo,
            FriendType.Receive => FriendList.ListFriendsEnergy,
            _ => null,
        };
        if (list?.Find(entry => entry.UID == UID && FriendList.IsUnseen(entry)) is not { } unseen)
            return;
        if (show)
            m_sprNew.LocalPosition = _vec3Shine;
        else
            unseen.IsRead = 1;
    }

    public void RefreshSendEnergyItem()
    {
        // Sending energy to a friend counts as having seen the entry, so its mark goes before the
        // row shows the gift as sent.
        ShowNew(FriendType.Friend, false);
        ShowSent();
    }

    void _Reminder(string key) => CommUIRem.ShowCommonMark2(key, _vec3Reminder.X, _vec3Reminder.Y, 0, false, null, 5);
}
