/*
 * Runs the lobby chat popup: its channels, its rows, sending and the emoji panel. OnCreated wires
 * the controls, then replays the lines that ka_UserInfo has stored, so what arrived before the
 * popup existed is shown too. Later lines come from the push handlers through the static
 * AddWorldChat and AddSystemChat, which reach the popup by m_Instance. Send posts the text and
 * starts a cool-down that CountDown ends, and the sent line appears when its push returns. Rows
 * added while the popup is hidden are laid out when OnEnabled shows the current channel again.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>
/// The lobby chat: the world channel that every player talks in, the system channel of the server's notices, and an
/// input with emoji and a cool-down. Lines arrive only as pushes, also the player's own. Closing hides the popup, so it
/// keeps its lines and its channel and goes on receiving.
/// </summary>
public partial class ViewTiny_ChatSystem : IView_Tiny
{
    /// <summary>
    /// The three channels must stay consecutive from 1: ShowChannel loops from World to Club, and
    /// Look subtracts 1 to index the tab arrays.
    /// </summary>
    public const int World = 1;
    public const int SystemChannel = 2;
    public const int Club = 3;

    /// <summary>
    /// The defaults stand in when the server constants are not there or hold zero or less.
    /// </summary>
    const int DefaultCharacters = 40;
    const int DefaultInterval = 10;
    const int DefaultLines = 50;
    const float CountdownStep = 0.5f;
    const float ClubToastSeconds = 1.3f;
    const string SendCaption = "发 送";

    /// <summary>The reply's state for a player who may not chat.</summary>
    public const int Banned = 500;

    public const string m_SelectSpriteName = "BtnChatPress";
    public const string m_DeSelectSpriteName = "BtnChatDefault";
    static readonly Color SelectedText = Color.Bytes(255, 255, 255);
    static readonly Color SelectedOutline = Color.Bytes(199, 101, 2);
    static readonly Color OtherText = Color.Bytes(189, 192, 209);
    static readonly Color OtherOutline = Color.Bytes(31, 31, 42);

    public static ViewTiny_ChatSystem? m_Instance;
    /// <summary>
    /// The channel shown last. OnEnabled goes back to it when the popup is opened again.
    /// </summary>
    public static int indexer = World;
    /// <summary>
    /// What the next press of the emoji button will do, not the present state: true while the panel
    /// is closed. ShowEmoji keeps it opposite to the panel.
    /// </summary>
    public static bool IsOpenEmoij = true;
    public static readonly string[] Emojis = EmojiText.Emojis;

    /// <summary>
    /// Length in seconds of the present cool-down. It is read anew when a cool-down ends, so a
    /// changed constant does not alter one that is running.
    /// </summary>
    public int SendInterval;
    /// <summary>
    /// Server time at which the present cool-down began.
    /// </summary>
    public DateTime m_ReChatTime;
    public string[] ProhibiteWords = [];
    /// <summary>
    /// Stays true until the first Show has called In, so that OnEnabled does not repeat the channel
    /// choice that OnCreated has just made.
    /// </summary>
    bool b_FirstIn = true;

    public static ViewTiny_ChatSystem Instance => SingleView<ViewTiny_ChatSystem>.Instance;

    static MainTain? Constants => ka_UserInfo.m_MainTen;

    static int LineLimit => Constants is { ChatLineLtd: > 0 } known ? known.ChatLineLtd : DefaultLines;

    /// <summary>
    /// Reads the button, so it is true for the whole cool-down and not just until the server
    /// replies.
    /// </summary>
    public bool IsSending => !m_btnSend.isEnabled;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Instance = this;
        ReadySlide();
        m_btnClose.onClick = _ => Close();
        m_btnBackdrop.onClick = _ => Close();
        ShowChannel(World);
        m_btnLobby.onClick = _ => ShowChannel(World);
        m_btnSystem.onClick = _ => ShowChannel(SystemChannel);
        m_btnClub.onClick = _ => ShowChannel(Club);
        m_btnSend.onClick = _ => Send();
        m_btnEmoji.onClick = _ => ShowEmoji(IsOpenEmoij);
        m_input.CharacterLimit = Constants is { ChatCharLtd: > 0 } known ? known.ChatCharLtd : DefaultCharacters;
        m_input.Changed = OnValueChanged;
        SendInterval = Interval;
        // The same test of UID as in AddWorldChat decides the side on which a line stands.
        foreach (var line in ka_UserInfo.ListChatData)
            AddChatItem(line.UID == GoUtilS.UID, line);
        foreach (string line in ka_UserInfo.ListChatSystemData)
            AddChatSystemItem(line);
        ProhibiteWords = LoadWords();
        MakeEmojiPanel();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Close leaves Out in Finished. Without clearing it, the next opening slide would end by
        // hiding the popup.
        m_slide.Finished = null;
        if (!b_FirstIn)
            ShowChannel(indexer);
    }

    public void Show()
    {
        In();
        b_FirstIn = false;
        m_slide.PlayForward();
        m_sprBackdrop.Color = new Color(1, 1, 1, 1 / 255f);
    }

    public void Close()
    {
        // Out waits for the end of the reverse slide, so the popup stays active until the frame
        // has left the screen.
        m_slide.Finished = Out;
        m_slide.PlayReverse();
    }

    static int Interval => Constants is { ChatIntv: > 0 } known ? known.ChatIntv : DefaultInterval;

    /// <summary>Adds a world line to the popup, if there is one yet.</summary>
    public static void AddWorldChat(ka_ChatPushData line)
    {
        if (m_Instance != null)
            m_Instance.AddChatItem(line.UID == GoUtilS.UID, line);
    }

    /// <summary>Adds a system line to the popup, if there is one yet.</summary>
    public static void AddSystemChat(string text)
    {
        if (m_Instance != null)
            m_Instance.AddChatSystemItem(text);
    }

    /// <summary>
    /// Repaints the tabs, hides both lists and shows the chosen one. Club has no list: both stay
    /// hidden and a toast appears. The choice is stored for Club as well, so opening the popup
    /// again returns to it.
    /// </summary>
    void ShowChannel(int channel)
    {
        for (int c = World; c <= Club; c++)
            Look(c, selected: c == channel);
        m_goWorld.Active = m_goSystem.Active = false;
        indexer = channel;
        switch (channel)
        {
            case World:
                ShowList(m_goWorld, m_tableWorld, m_scrollWorld);
                break;
            case SystemChannel:
                ShowList(m_goSystem, m_tableSystem, m_scrollSystem);
                break;
            default:
                CommUIRem.ShowCommonMark("俱乐部功能暂未开放，尽请期待", showTime: ClubToastSeconds);
                break;
        }
    }

    void Look(int channel, bool selected)
    {
        m_arrTabSprite[channel - 1].Picture = selected ? m_SelectSpriteName : m_DeSelectSpriteName;
        var label = m_arrTabLabel[channel - 1];
        label.Color = selected ? SelectedText : OtherText;
        label.EffectColor = selected ? SelectedOutline : OtherOutline;
    }

    static void ShowList(Node holder, Table table, ScrollView view)
    {
        holder.Active = true;
        LayOut(table, view);
    }

    /// <summary>Lays the lines out again and shows the newest, at the bottom.</summary>
    static void LayOut(Table table, ScrollView view)
    {
        // The rows are placed first, so that the scroll to the end, Amount 1, counts the new row.
        table.Reposition();
        view.Amount = 1;
    }

    /// <summary>
    /// Trimming serves just the test for an empty message; the text goes out as typed. The world
    /// channel is opened because the line will come back there. The cool-down starts with the
    /// press, not with the reply, so a refused message costs the wait too.
    /// </summary>
    void Send()
    {
        string text = m_input.Text;
        if (text.Trim().Length == 0)
        {
            CommUIRem.ShowCommonMark("发送信息不能为空");
            return;
        }
        m_input.Text = "";
        ShowChannel(World);
        m_btnSend.isEnabled = false;
        m_ReChatTime = ToolTime.SerTimeNewest;
        // The direct call shows the seconds at once; the repeating one would leave the old caption
        // for its first half second.
        CountDown();
        CallLater(CountDown, CountdownStep, CountdownStep);
        NetLogin.Req(new proto.ReqChatLobby(text), new proto.ResChatLobby { Act = OnSent });
    }

    /// <summary>
    /// A missing or non-string first result is parsed as null and ignored, like each state other
    /// than Banned.
    /// </summary>
    static void OnSent(object[] results)
    {
        var reply = U.parse<ResChatState?>(results is [string text, ..] ? text : null);
        if (reply is { State: Banned })
            CommUIRem.ShowCommonMark("您已被禁止发言");
    }

    /// <summary>
    /// Works from server time rather than counting its own calls, so a late call does not stretch
    /// the wait. Halves round to the even number: with an interval of 10, after 0.5 s the 9.5 left
    /// shows as 10s, and after 1.5 s the 8.5 left shows as 8s.
    /// </summary>
    void CountDown()
    {
        double elapsed = (ToolTime.SerTimeNewest - m_ReChatTime).TotalSeconds;
        if (SendInterval <= elapsed)
        {
            // Ends the repeating call that Send set up.
            CancelCalls();
            m_lblSend.Text = LocalizationFishS.Get(SendCaption);
            m_btnSend.isEnabled = true;
            SendInterval = Interval;
            return;
        }
        double left = Math.Round(SendInterval - elapsed, MidpointRounding.ToEven);
        m_lblSend.Text = left.ToString(CultureInfo.InvariantCulture) + "s";
    }

    /// <summary>Each prohibited word in the input becomes as many stars as it has characters, as it is typed.</summary>
    public void OnValueChanged(string text)
    {
        if (ProhibiteWords.Length == 0 || string.IsNullOrEmpty(text))
            return;
        string masked = ChatText.Mask(m_input.Text, ProhibiteWords);
        // Writing just on a difference leaves clean input untouched and keeps a handler that the
        // write may raise again from going round without end.
        if (masked != m_input.Text)
            m_input.Text = masked;
    }

    /// <summary>
    /// A missing, empty or malformed list gives an empty array, which OnValueChanged takes as
    /// nothing to mask, so the popup still opens.
    /// </summary>
    static string[] LoadWords()
    {
        string? list = Resources.Load<string>(LangS.GetNickNamePath() + LangS.StrForbidName);
        if (string.IsNullOrEmpty(list))
            return [];
        try
        {
            return [.. ChatText.WordsOf(list)];
        }
        catch (FormatException)
        {
            ka_Debugger.LogError("The prohibited words cannot be read; the chat input stays unmasked.");
            return [];
        }
    }

    void MakeEmojiPanel()
    {
        foreach (string code in Emojis)
        {
            var node = m_itemEmoji.Clone(m_gridEmoji.Node);
            (node.Active, node.LocalPosition, node.LocalScale) = (true, Vector3.Zero, Vector3.One);
            // The item appends its code to the shared input by itself; Chosen just closes the
            // panel.
            var item = node.Get<EmojiItem>()!;
            (item.m_input, item.Chosen) = (m_input, () => ShowEmoji(false));
            item.Show(code);
        }
        m_gridEmoji.Reposition();
        m_goEmoji.Active = false;
    }

    void ShowEmoji(bool open)
    {
        m_goEmoji.Active = open;
        IsOpenEmoij = !open;
    }

    /// <summary>
    /// The clone must stay inactive until DropOldest has run, because that method counts the active
    /// rows and adds one for the new row.
    /// </summary>
    void AddChatItem(bool own, ka_ChatPushData line)
    {
        var node = (own ? m_itemOwn : m_itemOther).Clone(m_tableWorld.Node);
        (node.LocalPosition, node.LocalScale) = (Vector3.Zero, Vector3.One);
        DropOldest(m_tableWorld);
        node.Active = true;
        var row = node.Get<MainChatItem>()!;
        // Must be set before Show, which places the head, name and bubble on the side it names.
        row.IsOwn = own;
        // The avatar number is padded to three digits to form the picture's name: 7 becomes 007.
        row.Show(
            $"{line.Name}({line.UID})",
            line.Word,
            line.Avatar.ToString("d3", CultureInfo.InvariantCulture),
            $"{line.Lv}"
        );
        // Tests the popup, not the list. While it is hidden the row waits for the layout that
        // ShowChannel does on the next opening.
        if (Node.ActiveInHierarchy)
            LayOut(m_tableWorld, m_scrollWorld);
    }

    void AddChatSystemItem(string text)
    {
        var node = m_itemSystem.Clone(m_tableSystem.Node);
        (node.LocalPosition, node.LocalScale) = (Vector3.Zero, Vector3.One);
        DropOldest(m_tableSystem);
        node.Active = true;
        node.Get<SystemChatItem>()!.Show(text);
        if (Node.ActiveInHierarchy)
            LayOut(m_tableSystem, m_scrollSystem);
    }

    /// <summary>The new row counts once it is active; with one over the limit the oldest goes, one row per line.</summary>
    static void DropOldest(Table table)
    {
        // With a limit of 50 and 50 active rows, 51 exceeds it and the first goes, leaving 50 with
        // the new one. LineLimit is at least 1, so rows[0] exists whenever the test holds. One
        // call removes one row at most, even if the limit has shrunk by more.
        var rows = table.Node.Children.Where(child => child != null && child.Active).ToList();
        if (rows.Count + 1 > LineLimit)
            rows[0].Destroy();
    }
}
