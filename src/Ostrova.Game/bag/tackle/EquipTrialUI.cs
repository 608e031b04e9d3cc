/*
 * Shows one trial copy with its remaining time, and draws its attributes into rows that belong to
 * the whole panel. After InitTrialInfo, the strip's driver calls SetTrialAttribute when the card
 * reaches the middle; that fills the rows, reports the copy as seen and tells the panel through
 * MAct.
 */
namespace Ostrova.Game;

/// <summary>The card of one running trial copy on a rod's or reel's strip.</summary>
public sealed class EquipTrialUI : Component
{
    /// <summary>Runs when the card is in the middle.</summary>
    public Action<Trial>? MAct;

    /// <summary>
    /// The panel's rows, shared with the item's own card, so whichever card came to the middle last
    /// has drawn them.
    /// </summary>
    BaseItemAddAttribute[] Attributes = null!;
    TackleCard card = null!;
    Label m_TrialTime = null!;
    Node m_TrialNewTip = null!;
    SkinScaleCtr driver = null!;

    TackleState state = null!;
    Trial m_Trial = null!;
    /// <summary>
    /// Set before the request and not reset by any reply, so a card reports its copy at most once.
    /// </summary>
    bool isNet;

    public static Piece Of(BaseItemAddAttribute[] rows) =>
        Kit.Part(
            out EquipTrialUI _,
            made =>
            {
                made.Attributes = rows;
                return CardStrip
                    .Card(TackleCard.Of(out made.card), out made.driver)
                    .Named("Trial")
                    .Over(CardStrip.Clock(out made.m_TrialTime), CardStrip.NewMark(out made.m_TrialNewTip));
            }
        );

    /// <summary>
    /// Going by its use here, TimeIsExpired is true while the end still lies ahead, despite its
    /// name.
    /// </summary>
    public static string TimeLeft(Trial trial) =>
        ToolTime.TimeIsExpired(trial.EndT)
            ? KaUtil.TimeDifference(ToolTime.StringToDate(trial.EndT))
            : LocalizationFishS.Get("Mail_Expired");

    public void InitTrialInfo(StoreItem itemData, Equip equip, Trial trial)
    {
        (state, m_Trial) = (new(itemData, equip, trial.Upglv), trial);
        card.Show(state.m_Data, state.WornIcon);
        m_TrialNewTip.Active = trial.New != Trial.Seen;
        driver.m_Act = SetTrialAttribute;
        CallLater(TrialTime, 0, interval: 0.25f);
    }

    public void SetTrialAttribute()
    {
        // The gain is zero because a trial copy has no next step to preview.
        AttributeTable.Show(Attributes, state, gain: _ => 0, state.MEquipSkinAttribute, LvUpType.Upgrade);
        TrialIsNew();
        MAct?.Invoke(m_Trial);
    }

    void TrialTime() => m_TrialTime.Text = TimeLeft(m_Trial);

    void TrialIsNew()
    {
        if (m_Trial.New == Trial.Seen || isNet)
            return;
        isNet = true;
        NetLogin.Send<ResEquipItem>(
            new proto.ReqEquipTrialNew(args: new() { ["ID"] = state.Id, ["IDX"] = $"{m_Trial.Index}" }),
            OnSeen
        );
    }

    void OnSeen(ResEquipItem reply)
    {
        if (reply.State == Wearing.Refused)
            return;
        // The card may be destroyed before the reply comes, so the mark is checked while the
        // record is updated in any case.
        m_TrialNewTip.OrNull()?.Active = false;
        m_Trial.New = Trial.Seen;
        Wearing.Store(reply.equip, "EquipTrialNew");
        ViewTiny_NewBag.RefreshSlots();
    }
}
