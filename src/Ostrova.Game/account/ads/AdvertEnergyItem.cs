/*
 * Runs the row from one AdvertInfo: Show stores it with the time of the next free view, and Tick
 * derives the button's state from the two. While time remains, the button is disabled under a
 * countdown; after that, Offer arms the click, which goes through AdTransfer with AdverEnergy as
 * the action for a watched video. AdverEnergy asks the server for the reward, and a successful
 * reply brings the next AdvertInfo back to Show.
 */
namespace Ostrova.Game;

/// <summary>The shop's row that gives energy for watching a video, and counts down to the next one.</summary>
public sealed partial class AdvertEnergyItem : Component
{
    public const string TemplatePath = "View/Item/AdvertEnergyItem";
    public const string Placement = "enargy";

    const int ViewLimit = 3;
    const int RewardKind = 3;

    ClickDad btn_Advert = null!;
    Label lblAdvert = null!,
        lblTimes = null!,
        lblNowTimes = null!;
    AdvertInfo? EnergyInfo;
    DateTime _nextFreeTurnTime;

    public void Show(AdvertInfo energyInfo)
    {
        EnergyInfo = energyInfo;
        _nextFreeTurnTime = DateText.Read(energyInfo.Times);
        lblNowTimes.Text = $"{LocalizationFishS.Get("NowTimes")}{ViewLimit - energyInfo.Count}";
    }

    public void AdvertCtrl()
    {
        // A null EnergyInfo fails the pattern too, so the button is hidden before Show has run as
        // well as after three views.
        btn_Advert.Node.Active = EnergyInfo is { Count: < ViewLimit };
        if (!btn_Advert.Node.Active)
            return;

        // The cast drops the fraction, so 0.9 seconds left already counts as zero; 125 seconds
        // shows as 02 m 05 s.
        int secondsLeft = (int)(_nextFreeTurnTime - ToolTime.SerTimeNewest).TotalSeconds;
        lblTimes.Node.Active = secondsLeft > 0;
        lblAdvert.Node.Active = btn_Advert.isEnabled = secondsLeft <= 0;
        if (secondsLeft > 0)
            ShowWait(secondsLeft / 60, secondsLeft % 60);
        else if (btn_Advert.onClick == null)
            Offer();
    }

    public void AdverEnergy() => NetLogin.Send<ResFreeGift>(new proto.ReqAdvertEnergy(), OnEnergy);

    protected override void Tick() => AdvertCtrl();

    void ShowWait(int minutes, int seconds)
    {
        // A null handler makes AdvertCtrl call Offer when the wait ends, so the advert is reported
        // as shown once and not on every tick.
        btn_Advert.onClick = null;
        string free = LocalizationFishS.Get("freeAfter");
        lblTimes.Text = BuiltInText.Of($"{minutes:00} m {seconds:00} s {free}", $"{minutes:00}分{seconds:00}秒{free}");
    }

    void Offer()
    {
        EVT.ADShow(Placement);
        btn_Advert.onClick = _ => AdTransfer.Offer(Placement, AdverEnergy);
    }

    void OnEnergy(ResFreeGift reply)
    {
        if (reply.Base.State < 0)
        {
            KaUtil.DoBuyError(reply.Base.State, reply.Base.GoldNeed, "BuyEnergyGift");
            return;
        }
        // The reply can arrive after the row is gone; just the redraw depends on it, and the
        // reward is credited either way.
        if (IsAlive)
            Show(reply.Advert);
        ka_UserInfo.Instance.AddAmount(reply.Base.Equip.ID, reply.Base.Equip.Count, nameof(AdverEnergy));
        ViewTiny_MainQuestReward.Instance.ShowAboveTopBar([reply.Base.Equip], null, RewardKind);
    }
}
