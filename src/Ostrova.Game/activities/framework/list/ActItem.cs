/*
 * Fills one board of the activity list and answers its button. ViewTiny_Activity clones a row and
 * calls Init, which stores the activity, checks the player's level, sets picture, title and dates,
 * and wires the button if Leads knows the type. A click goes to Dispatch, which stops on a drag or
 * an unsuitable level before it runs the entry from Actions. Those entries hide and show the whole
 * list, not just this row.
 */
namespace Ostrova.Game;

/// <summary>One board of the activity list: its picture, its dates and the way into the activity.</summary>
public partial class ActItem : Component
{
    const string TemplateRowTag = "Activity_I";
    const int AnimatedRows = 4;
    const int IndonesianDateFont = 50;
    const float ToastSeconds = 1.3f;

    public Node m_CompleteMark = null!;
    public ActivityItemData mydata = null!;
    public ClickDad ReturnToActivitySceneBtn = null!;
    public Label OverTimeLb = null!;
    public Sprite m_Bg = null!;
    public Label m_Title = null!;
    public ClipPlayer anim = null!;
    public bool iscanclick;
    public ClickDad m_BtnVitReward = null!;

    static ViewTiny_Activity List => ViewTiny_Activity.Instance;

    protected override void OnCreated() => m_CompleteMark.Active = false;

    public void Init(ActivityItemData data, int index)
    {
        mydata = data;
        int level = ka_UserInfo.UserData.m_nLevel;
        // Both ends count: with a range of 10 to 20, levels 10 and 20 may click and 21 may not.
        // Init only ever raises the flag, so it relies on a fresh row for false.
        if (level >= data.Participatelevel_Min && level <= data.Participatelevel_Max)
            iscanclick = true;
        HttpBor.LoadBoardImage(m_Bg, data.texturename);
        m_Title.Text = LocalizationFishS.Get(data.texturename);
        OverTimeLb.Text = RechargeTexts.FullDate(data.starttime) + "—" + RechargeTexts.FullDate(data.overtime);
        m_BtnVitReward.Node.Active = false;
        if (LangS.eLan == Language.Lan_Indonesia)
            OverTimeLb.FontSize = IndonesianDateFont;
        ReturnToActivitySceneBtn.Node.Active = Leads(data.Type);
        if (ReturnToActivitySceneBtn.Node.Active)
            RegisterBtn();
        // The index is the position in the full list of activities, where skipped ones count too.
        // A board at 4 or later has no clip and appears at once.
        if (index < AnimatedRows && Node.Tag != TemplateRowTag)
            anim.Play(EntryClip(index));
    }

    public void RegisterBtn() => ReturnToActivitySceneBtn.onClick = _ => Dispatch();

    public void ClickItemDisableActivity() => List.Node.Active = false;

    public void ClickItemEnalbeActivity() => List.Node.Active = true;

    public void EnableVitBtn() => SetVitBtn(true);

    public void DisableVitBtn() => SetVitBtn(false);

    void SetVitBtn(bool on)
    {
        m_BtnVitReward.Text.Text = LocalizationFishS.Get("_DailyVitRewardBtn");
        m_BtnVitReward.isEnabled = on;
    }

    void Dispatch()
    {
        if (Commondata_Act.isdrag)
            return;
        if (!iscanclick)
        {
            // Only KingHandBook tells the player which level is needed; for other kinds the click
            // ends without a message.
            if (mydata.Type == CallBoardCSProtocal.KingHandBook)
                CommUIRem.ShowCommonMark("_Level_Open", null, null, ToastSeconds, mydata.Participatelevel_Min);
            return;
        }
        if (Actions.GetValueOrDefault(mydata.Type) is { } act)
            act(this);
        else
            ka_Debugger.LogError("ActivityItem ReturnAnotherScene Failed");
    }
}
