/*
 * Fills the call board with one row and handles the reader's input on it. Init picks between two
 * layouts by the row's kind: the activity page, or a notice whose text is split over four labels.
 * For a notice it then measures the long part, and a down arrow shows while text is left below.
 * The hide switch writes its choice to Prefs, and both close buttons go through CloseUI to the
 * board, which owns the window and its animation.
 */
namespace Ostrova.Game;

/// <summary>What the call board shows of one row: a titled notice in up to four parts, or a full activity page.</summary>
public class CallItem : Component
{
    public const int VersionNote = 1;
    public const int ActivityPage = 6;
    public const int OperatingNotice = (int)CallBoardCSProtocal.ActivityBulletin;
    const int FirstPlainKind = 1;
    const int LastPlainKind = 6;
    const int PartCount = 4;
    const int LongPart = 2;
    const string QrCodePicture = "servicegirl";
    const char PartSeparator = '=';

    public static CallItem? Instance { get; private set; }

    public ClickDad btnClose = null!;
    public ClickDad btnCloseActivity = null!;
    public Label TitleLb_AllText = null!;
    public Label ContentLb_AllText = null!;
    public Label[] m_lable = null!;
    public Sprite m_texRQCode = null!;
    public Node m_blackBg = null!;
    public Node m_bg = null!;
    public Toggle m_ChooseTog = null!;
    public Node m_ToggleObj = null!;
    public Label m_ToggleTip = null!;
    public ScrollView scroll_view = null!;
    public Node m_Scroll_Arrow = null!;
    public Node goCenter = null!;
    public Node goBottom = null!;
    public Node goActivity = null!;
    public Label labelActivity = null!;
    public AlphaTween taActivity = null!;

    /// <summary>The board around this content.</summary>
    public ViewTiny_CallSBoard board = null!;

    public CallItemData? Mydata;
    public bool isSpecialIn;
    /// <summary>
    /// The scroll view's resting height, from which UpdateArrow reckons how far the text has been
    /// dragged.
    /// </summary>
    public float startY;
    public float clipHeight;
    public float boundsHeight;

    /// <summary>Kinds 1 to 6 and the operating notice; the board closes at once for any other.</summary>
    public static bool IsShownKind(int kind) => kind is >= FirstPlainKind and <= LastPlainKind or OperatingNotice;

    public void Init(CallItemData row)
    {
        // The node is off while its parts are switched and filled, and comes back on when the row
        // is complete.
        Node.Active = false;
        Mydata = row;
        bool isActivity = row.CurrentUIEnum == ActivityPage;
        goCenter.Active = goBottom.Active = !isActivity;
        goActivity.Active = isActivity;
        taActivity.Enabled = isActivity;
        // An activity page uses none of the row's texts, only the prompt to click.
        if (isActivity)
            labelActivity.Text = LocalizationFishS.Get("Click__screen");
        else
            FillNotice(row);
        Node.Active = true;
        // Measured after the node is on again, since SetArrow gives up while the scroll view is
        // inactive in the hierarchy.
        if (!isActivity)
            SetArrow();
    }

    void FillNotice(CallItemData row)
    {
        FillTexts(row);
        isSpecialIn = row.CurrentUIEnum is 3 or 4;
        m_ToggleObj.Active = row.CurrentUIEnum == OperatingNotice;
        m_bg.Active = row.CurrentUIEnum != OperatingNotice;
        m_ToggleTip.Text = LocalizationFishS.Get("CallBoardTip");
        m_texRQCode.Node.Active = row.Picture_Name == QrCodePicture;
        board.Bg.Node.Active = board.TopAndBottomBorder.Active = !isSpecialIn;
    }

    void FillTexts(CallItemData row)
    {
        string title = row.title == "" ? LocalizationFishS.Get("_Operating_Activities") : Shown(row.title);
        // A label is written only if its direct parent is on, so a layout turns a text off by
        // hiding the node around it.
        if (TitleLb_AllText.Node.Parent!.Active)
            TitleLb_AllText.Text = title;

        string content = row.text_content == "" ? LocalizationFishS.Get("_Operate_Test") : Shown(row.text_content);
        if (ContentLb_AllText.Node.Parent!.Active)
            ContentLb_AllText.Text = content;
        // "A=B=C" fills labels 0 to 2 and empties label 3, so no text of an earlier row remains. A
        // fifth part is dropped, and an equals sign within the wording splits it as well.
        string[] parts = content.Split(PartSeparator);
        for (int i = 0; i < PartCount; i++)
        {
            if (m_lable[i].Node.Parent!.Active)
                m_lable[i].Text = i < parts.Length ? parts[i] : "";
        }
    }

    // The server may send a text key, so that each player reads the notice in their own language.
    static string Shown(string text) => LocalizationFishS.IsExists(text) ? LocalizationFishS.Get(text) : text;

    /// <summary>Shows the arrow while text remains below the visible part of the long part.</summary>
    void SetArrow()
    {
        if (!scroll_view.Node.ActiveInHierarchy)
            return;
        startY = scroll_view.Node.LocalPosition.Y;
        clipHeight = scroll_view.Panel.ClipSize.Y;
        boundsHeight = m_lable[LongPart].PrintedSize.Y;
        UpdateArrow();
    }

    /// <summary>
    /// With 260 visible of a text 400 high, the arrow shows until the view has moved 140 from
    /// startY. A text that fits never shows it.
    /// </summary>
    void UpdateArrow() =>
        m_Scroll_Arrow.Active =
            clipHeight < boundsHeight
            && MathF.Abs(scroll_view.Node.LocalPosition.Y - startY) + clipHeight < boundsHeight;

    public void ToggleValueChange()
    {
        // Ticking stores the server's time beside the flag; unticking clears the flag but leaves
        // the old time in place.
        if (m_ChooseTog.Value)
        {
            Prefs.SetString("NoticeTime", DateText.Write(ToolTime.SerTimeNewest));
            Prefs.SetInt("NoticeShow", 1);
        }
        else
            Prefs.SetInt("NoticeShow", 0);
        KaUtil.IsShowNotice();
    }

    public void CloseUI()
    {
        // The board's back key comes through here too, so the count covers that way of closing.
        CallBorad_QueueData.CurrentBoardQueueIndex++;
        board.CloseUI(null, true);
    }

    protected override void OnCreated()
    {
        Instance = this;
        KaUtil.IsShowNotice();
        // Set before the handler is attached, so that restoring the saved choice does not count as
        // a tick and write a new NoticeTime.
        m_ChooseTog.SetSilently(KaUtil.NotShowNotice);
        m_ChooseTog.Changed += _ => ToggleValueChange();
        btnClose.onClick = _ => CloseUI();
        btnCloseActivity.onClick = _ => CloseUI();
        // The arrow is checked again only when a drag ends, not while the text moves.
        scroll_view.DragFinished += UpdateArrow;
    }
}
