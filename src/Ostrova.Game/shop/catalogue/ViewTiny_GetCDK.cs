/*
 * Sends a redeem code to the server and acts on the answer. Submit checks the text, Send passes it
 * on in capitals, and OnVerdict either grants the items, shows the reward window and closes this
 * one, or picks a tip by the server's state. Local refusals and server refusals both go through
 * Tip, which uses the prompts counter to keep a second tip from opening over the first.
 */
using System.Text.RegularExpressions;

namespace Ostrova.Game;

/// <summary>Takes a redeem code and shows the server's verdict: the reward, or a tip that says why there is none.</summary>
public partial class ViewTiny_GetCDK : SoundedPopup
{
    const int CdkReward = 2;

    /// <summary>
    /// Read as Tips[State - 1], so the order must follow the server's states: a State of 3 shows
    /// "_CDK_OutDate".
    /// </summary>
    static readonly string[] Tips =
    [
        "_CDK_GiveSuc",
        "_CDK_DateNotCome",
        "_CDK_OutDate",
        "_CDK_HadGive",
        "_CDK_CheckInput",
        "_CDK_Exception",
    ];

    /// <summary>How many tips are open; only one at a time.</summary>
    int prompts;

    public void Show()
    {
        Node.Active = true;
        In();
    }

    /// <summary>Whether a code may be sent: anything but an empty text or one made only of Chinese ideographs.</summary>
    public static bool IsSendable(string code) => code != "" && Regex.IsMatch(code, "[^一-龥]");

    /// <summary>Grants items that came by a code; no window calls it.</summary>
    public static void RewardItem(List<exchangeitem> items)
    {
        foreach (var item in items)
            ka_UserInfo.Instance.AddItem_Enhance(
                new Equip
                {
                    ID = item.id ?? "",
                    Count = item.total,
                    Attr = item.arr ?? [],
                    Skill = item.skill ?? [],
                    UpgLv = 0,
                },
                false,
                "CDK"
            );
    }

    public static bool Temps(int first, int second) => first >= second;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_btnClose.onClick = _ => Out();
        m_btnConfirm.onClick = _ => Submit();
        m_lblDesc.Text = LocalizationFishS.Get("CDk_text");
        m_lblTitle.Text = LocalizationFishS.Get(LangS.IsEnglish ? "_CashRewards" : "_ExchangeCDK");
        m_input.Text = "";
        prompts = 0;
    }

    /// <summary>
    /// An empty text and a text made only of ideographs each get their own tip and never reach the
    /// server. One other character is enough to pass, so "券A" is sent. The invariant upper case
    /// keeps the code the same under any system culture.
    /// </summary>
    void Submit()
    {
        string code = m_input.Text;
        if (code == "")
            Tip("_Friend_Message_34");
        else if (IsSendable(code))
            Send(code.ToUpperInvariant());
        else
            Tip("_CDK_CheckInput");
    }

    /// <summary>
    /// The answer comes later, when the window may be gone; OrNull then skips the verdict.
    /// </summary>
    void Send(string code)
    {
        var request = new CDKRequest { CdkCode = code, UserId = GoUtilS.UID };
        NetLogin.Send(
            new proto.NewReqCDKReward(request),
            results => this.OrNull()?.OnVerdict(U.parse<CDKResponse>((string)results[0]))
        );
    }

    void OnVerdict(CDKResponse verdict)
    {
        // This range check keeps State - 1 inside Tips. The reward needs both CanUse 0 and the
        // state Given; Given with another CanUse only shows a tip, and an unknown state is only
        // logged.
        bool isKnown = verdict.State is >= CDKResponse.Given and <= CDKResponse.Failed;
        if (verdict.CanUse == 0 && verdict.State == CDKResponse.Given)
        {
            // Made into a list because it is walked twice, once to add the items and once by the
            // reward window, and both should see the same Equip objects.
            var items = verdict
                .CdkEquipItem.Select(item => new Equip { ID = item.EquipId, Count = item.Count })
                .ToList();
            foreach (var item in items)
                ka_UserInfo.Instance.AddItem_Enhance(item, false, "cdk");
            ViewTiny_MainQuestReward.Instance.Show(items, CdkReward, true, true, true, null);
            Out();
        }
        else if (isKnown)
            Tip(Tips[verdict.State - 1]);
        else
            ka_Debugger.LogError("cdk response state is failed .  please call The programmer");
    }

    void Tip(string key)
    {
        // A tip asked for while another is open is dropped, not queued.
        if (prompts > 0)
            return;
        prompts++;
        // The callback sets prompts back to 0; without it no later tip would open.
        var prompt = ViewTiny_CommonPrompt.InstantiateSimpleDelay(key, () => prompts = 0);
        prompt.TitleText1(LocalizationFishS.Get("_Tips"));
        prompt.Show();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, SoundVolume);
    }
}
