/*
 * Shows one skin or effect as a card and compares its bonus with that of the worn look. Build must
 * run before Init, because it creates the card, clock and marks that Init fills. The strip's
 * driver calls OnCentred, which redraws the rows, reports a new look to the server and passes the
 * id to MAct. Subclasses supply the icon, the bonus and the report, and call OnSeen once it is
 * accepted.
 */
namespace Ostrova.Game;

/// <summary>The card of one skin or effect. In the middle of its strip it shows what wearing it would change.</summary>
public abstract class LookCard : Component
{
    /// <summary>Runs with the look's id when the card is in the middle.</summary>
    public Action<string>? MAct;

    protected TackleState state = null!;
    protected OwnedLook look = null!;

    BaseItemAddAttribute[] Attributes = null!;
    TackleCard card = null!;
    SkinScaleCtr driver = null!;
    Node MLimitTObj = null!,
        newTip = null!;
    Label MLimitTime = null!;

    List<float> wornBonus = [];
    /// <summary>
    /// Set when the look is reported, so that centring the card again sends no second request.
    /// </summary>
    bool isNet;

    protected abstract string? Icon { get; }
    protected abstract List<float> OwnBonus { get; }

    public Piece Build(BaseItemAddAttribute[] rows)
    {
        Attributes = rows;
        return CardStrip
            .Card(TackleCard.Of(out card), out driver)
            .Over(CardStrip.Clock(out MLimitTime).As(out MLimitTObj), CardStrip.NewMark(out newTip))
            .With(this);
    }

    public void Init(TackleState tackle, OwnedLook owned, List<float> worn)
    {
        (state, look, wornBonus) = (tackle, owned, worn);
        Node.Name = look.Id;
        driver.m_Act = OnCentred;
        card.Show(state.m_Data, Icon ?? state.m_Data.m_strIcon);
        card.m_EquipLvBg.Node.Active = false;
        // A look whose id ends in the item's id keeps the name set by the card; others are named
        // by their own id.
        if (!look.Id.EndsWith(state.Id))
            card.m_EquipName.Text = LocalizationFishS.PreFont(look.Id, look.Id);
        newTip.Active = look.IsNew;
        MLimitTObj.Active = look.EndT != TimedItems.Permanent;
        if (MLimitTObj.Active)
            CallLater(SetTime, 0, interval: 1);
    }

    /// <summary>Takes note of a newly worn look, and redraws the rows if this is the card in the middle.</summary>
    public void RefreshWorn(List<float> worn, string centredId)
    {
        // Kept for a card off the middle too, since its next OnCentred compares against it.
        wornBonus = worn;
        if (centredId == look.Id)
            OnCentred();
    }

    protected abstract void ReportSeen(proto.ReqEquipSkinNew request);

    protected void OnCentred()
    {
        var own = OwnBonus;
        AttributeTable.Show(
            Attributes,
            state,
            i => own.ElementAtOrDefault(i) - wornBonus.ElementAtOrDefault(i),
            wornBonus,
            LvUpType.Skin
        );
        if (look.IsNew && !isNet)
        {
            isNet = true;
            ReportSeen(new(args: new() { ["ID"] = state.Id, ["SID"] = look.Id }));
        }
        MAct?.Invoke(look.Id);
    }

    /// <summary>
    /// The reply can arrive after the mark is gone, hence the null check; the bag's slots are
    /// refreshed either way.
    /// </summary>
    protected void OnSeen()
    {
        newTip.OrNull()?.Active = false;
        ViewTiny_NewBag.RefreshSlots();
    }

    void SetTime()
    {
        var left = ToolTime.StringToDate(look.EndT) - ToolTime.SerTimeNewest;
        MLimitTime.Text = left < TimeSpan.Zero ? LocalizationFishS.Get("Mail_Expired") : KaUtil.TimeToString(left);
        // Ends the call that Init repeats each second. At exactly zero the time is still shown and
        // the clock runs on.
        if (left < TimeSpan.Zero)
            CancelCalls(nameof(SetTime));
    }
}
