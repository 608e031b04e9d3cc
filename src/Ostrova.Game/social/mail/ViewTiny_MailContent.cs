/*
 * Shows one mail in a single window that is used again for the next. Init stores the template and
 * state, picks one of three panels by ConditionType and Annex, has it filled, and lays the window
 * out again at the end. Each Fill method also sets what the bottom button does, through Offer.
 * OnCreated writes the texts that don't depend on the mail. Close brings the mailbox behind up to
 * date, so reading and claiming show there.
 */
namespace Ostrova.Game;

/// <summary>One opened mail: its text, its gifts to claim, or an answer of the support with a field to reply.</summary>
public partial class ViewTiny_MailContent : SoundedPopup
{
    public const string EMPTY = "empty";
    /// <summary>
    /// The text of such a mail is completed with the player's rank in the race.
    /// </summary>
    const int RaceRewardMail = 3;
    const int FeedbackMail = 4;
    const float ToastSeconds = 1.3f;
    const float RewardSeconds = 3;
    const float ItemScale = 1.1f;
    const float FadeBackSeconds = 0.5f;
    const int FlightParticles = 6;
    const string KunPrefix = "D_Kun";
    const string Stored = "1";

    /// <summary>
    /// What the base icons show, in slot order; GetReward later pairs those icons with the claimed
    /// totals by index.
    /// </summary>
    public readonly List<Equip> m_listBaseItem = [];
    public readonly List<Equip> m_listItem = [];

    ka_MailData mail = null!;
    /// <summary>
    /// The row hands over the entry of the shared table itself, so Receive is as current as that
    /// table when the panel is filled.
    /// </summary>
    MailInfo state = null!;

    public static ViewTiny_MailContent Instance => SingleView<ViewTiny_MailContent>.Instance;

    public void Init(ka_MailData template, MailInfo mailState)
    {
        (mail, state) = (template, mailState);
        ViewEffectCtrl.Show_TinyA1(this);
        bool isFeedback = mail.ConditionType == FeedbackMail;
        m_goMailOfficial.Active = isFeedback;
        // Feedback goes before gifts: a feedback mail with an Annex still shows the support's
        // panel and no attachments.
        m_goMailAnnex.Active = !isFeedback && mail.Annex != 0;
        m_goMailText.Active = !isFeedback && mail.Annex == 0;
        m_btnClose.Node.Active = isFeedback;
        m_lblTitle.Text = LocalizationFishS.Get(mail.Title);
        m_lblSender.Text = LocalizationFishS.Get(mail.From);
        if (isFeedback)
            FillFeedback();
        else if (mail.Annex != 0)
            FillAnnex();
        else
            FillText();
        // Has to come last, because the panels and icon rows switched on or off above decide how
        // much room is needed.
        Kit.Relayout(Node);
    }

    public void Close()
    {
        // The list is built again with its scroll position kept, as the player returns to where
        // they were.
        if (SingleView<ViewTiny_Mail>.IsLifeOn(needRunning: true))
            ViewTiny_Mail.Instance.UpdateMail(false);
        ViewEffectCtrl.Close_TinyA1(this);
    }

    public override void OnTinyEscape() => Close();

    protected override bool SoundsOnceClosed => true;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_lblAnnexFrom.Text = LocalizationFishS.Get("Mail_From");
        m_lblTextFrom.Text = LocalizationFishS.Get("Mail_From") + LocalizationFishS.Get("_studio");
        m_btnClose.onClick = _ => Close();
        if (LangS.IsEnglish)
            WriteEnglish();
    }

    /// <summary>
    /// Replaces the caption and the hint that the template laid out with other keys.
    /// </summary>
    void WriteEnglish()
    {
        m_lblAnnexTitle.Text = LocalizationFishS.Get("Mail_Annex");
        lblinput.Text = string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "{0}{1}",
            LocalizationFishS.Get("_OfficialReply"),
            "..."
        );
    }

    string PreparedBody() => MailTexts.Body(mail.Content, LangS.IsEnglish);

    void FillText()
    {
        m_TextList.Text = PreparedBody();
        Offer("_CloseFailed", Close);
    }

    void FillAnnex()
    {
        m_AnnexList.Text = AnnexText();
        // A claimed mail still shows its gifts, but its button only closes the window.
        if (state.Receive != 0)
            Offer("_CloseFailed", Close);
        else
            Offer("_Mailbox_message_05", Receive);
        ShowAttachments();
    }

    /// <summary>
    /// The body can be a finished text or a localization key, so each case below decides how to
    /// read it.
    /// </summary>
    string AnnexText()
    {
        string body = PreparedBody();
        if (mail.ConditionType == RaceRewardMail)
        {
            var records = ka_UserInfo.UserData.DicRaceRecord;
            // The rank is 0 when there are no records, none for this race, or none with a rank;
            // the mail then shows a fixed text. With rank 3, the body is used as a key and gets
            // "3" as its argument.
            int rank = records?.GetValueOrDefault($"{mail.m_iRaceID}")?.Rank ?? 0;
            return rank != 0 ? LocalizationFishS.Get(body, $"{rank}") : LocalizationFishS.Get("_RaceBlurShow");
        }
        // Takes the content as stored, not the prepared body. In other languages such a mail falls
        // through to the general case.
        if (mail.WorldBossID > 0 && LangS.IsEnglish)
            return LocalizationFishS.Get("_BossContentTh", mail.Content);
        return LocalizationFishS.IsExists(body) ? LocalizationFishS.Get(body) : body;
    }

    /// <summary>
    /// The conversation is split and coloured first, and only then are its "{Key}" texts filled in.
    /// It doesn't pass through MailTexts.Body, so its spaces are not widened.
    /// </summary>
    void FillFeedback()
    {
        lblContent.Text = MailTexts.Expand(MailTexts.Conversation(mail.Content));
        lblinput.Text = LocalizationFishS.Get("_OfficialReply") + "...";
        Offer("_OfficialReply", ReplayFeedBack);
    }

    void Offer(string captionKey, Action act)
    {
        m_lblBtnText.Text = LocalizationFishS.Get(captionKey);
        // Assigned rather than added, so the action of the mail shown before is dropped.
        m_btnBottom.onClick = _ => act();
    }

    /// <summary>
    /// Turns the mail's fixed slots into the two lists, then into icons. The lists are cleared
    /// first because the window may have shown another mail.
    /// </summary>
    void ShowAttachments()
    {
        m_listBaseItem.Clear();
        m_listItem.Clear();
        foreach (var (id, count, level) in BaseSlots())
        {
            // A slot is unused if its ID is blank or the word "empty" in any case, or if its count
            // is 0: ("Empty", 5, 0) is left out.
            if (id != "" && id.ToLowerInvariant() != EMPTY && count != 0)
                m_listBaseItem.Add(
                    new()
                    {
                        ID = id,
                        Count = count,
                        UpgLv = level,
                    }
                );
        }
        foreach (var (id, count, level) in ItemSlots())
        {
            // The count is tested before ShowItemIcons puts the level in its place, so a rod of
            // level 5 with count 0 gets no icon.
            if (id != "" && id != EMPTY && count != 0)
                m_listItem.Add(
                    new()
                    {
                        ID = id,
                        Count = count,
                        UpgLv = level,
                    }
                );
        }
        ShowBaseIcons();
        ShowItemIcons();
    }

    (string, int, int)[] BaseSlots() =>
        [
            (mail.BaseItem1Id, mail.BaseItem1Count, mail.BaseItem1EnhancedLv),
            (mail.BaseItem2Id, mail.BaseItem2Count, mail.BaseItem2EnhancedLv),
            (mail.BaseItem3Id, mail.BaseItem3Count, mail.BaseItem3EnhancedLv),
        ];

    (string, int, int)[] ItemSlots() =>
        [
            (mail.Item1Id, mail.Item1Count, mail.Item1EnhancedLv),
            (mail.Item2Id, mail.Item2Count, mail.Item2EnhancedLv),
            (mail.Item3Id, mail.Item3Count, mail.Item3EnhancedLv),
            (mail.Item4Id, mail.Item4Count, mail.Item4EnhancedLv),
        ];

    void ShowBaseIcons()
    {
        // The icons of the last mail have to go first, or the new ones would join them.
        m_GridBaseItem.Node.DestroyChildren();
        foreach (var item in m_listBaseItem)
        {
            var icon = m_goBaseItem.Clone(m_GridBaseItem.Node);
            icon.Active = true;
            icon.Get<ViewTiny_BaseItem>()!.Init(item.ID, item.Count);
        }
        // A row with nothing to show gives up its room when the window is laid again.
        m_GridBaseItem.Node.Active = m_listBaseItem.Count > 0;
        m_GridBaseItem.Reposition();
    }

    void ShowItemIcons()
    {
        m_GridItem.Node.DestroyChildren();
        foreach (var item in m_listItem)
        {
            var node = m_goItem.Clone(m_GridItem.Node);
            node.Active = true;
            node.LocalScale = new(ItemScale, ItemScale, 1);
            var icon = node.Get<ItemPrefab>()!;
            // The money card takes the plain Init and skips the lookup of its item type.
            if (item.ID == ka_CommonValue.MONEYCARD)
            {
                icon.Init(item);
                continue;
            }
            // Rods and reels show their level where other items show a number: a rod with count 1
            // and level 4 gets Count 4. This changes the entry in m_listItem, not the mail.
            if (StoreItem.CreateStoreItemData(item.ID)?.m_viewItemType is BagViewItemType.Rod or BagViewItemType.Reel)
                item.Count = item.UpgLv;
            icon.Init(item, waterTip: false, big: true);
        }
        m_GridItem.Node.Active = m_listItem.Count > 0;
        m_GridItem.Reposition();
    }
}
