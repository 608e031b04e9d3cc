/*
 * Decides by a roll whether to offer a boost, and writes an accepted one into the static fields of
 * this class. Init either opens the dialog or runs the continuation at once; Open picks one of the
 * three bodies with a second roll. The buttons that end the offer meet in Take, which applies the
 * boost if there is one, refreshes the equipment figures, runs the continuation and closes.
 * ReduceFishNum later counts the boosted attempts down, and InitProperty resets them.
 */
namespace Ostrova.Game;

/// <summary>Offers a boost for the next three casts, doubled for watching a video. The game is paused while it is open.</summary>
public sealed partial class ViewTiny_ADSAddition : IView_Tiny
{
    const int FishNum = 3;
    /// <summary>
    /// Of the rolls 0 to 99, those from 50 up lead to an offer, an even chance.
    /// </summary>
    const int LowestOfferRoll = 50;
    /// <summary>
    /// With this bound and the next, rolls 0 to 35 offer attack, 36 to 70 the choice of anger or
    /// line, and 71 to 99 weight: 36, 35 and 29 in a hundred.
    /// </summary>
    const int FirstChoiceRoll = 36;
    const int FirstWeightRoll = 71;
    const float AngerBoost = 0.1f;
    const double PlainButtonsDue = 3;

    Node modeOne = null!,
        modeTwo = null!,
        modeThree = null!,
        angerOption = null!,
        lineOption = null!;
    ClickDad closeBtn = null!,
        getBtn = null!,
        getDoubleBtn = null!,
        btnGet03 = null!,
        btnGetDouble03 = null!;
    ClickDad selNuqiBtn01 = null!,
        selChangDuBtn02 = null!,
        getAllBtn = null!,
        getOneBtn = null!;
    Label addatkProperty = null!,
        lblShow01 = null!,
        lblShow02 = null!,
        lblHint = null!,
        lblGetDouble = null!;

    /// <summary>
    /// Init sets it by channel; where neither channel matches, it keeps the enum's default, Ad.nil.
    /// </summary>
    Ad ad;
    Action? actGo;
    Action? actAddProperty;

    /// <summary>The plain buttons wait for <see cref="targetTime"/> on the device's clock, as the game's is stopped.</summary>
    bool isStartShowBtn;
    DateTime targetTime;

    public static ViewTiny_ADSAddition Instance => SingleView<ViewTiny_ADSAddition>.Instance;

    /// <summary>Makes the offer or skips it; the continuation runs either way.</summary>
    public void Init(Action continuation)
    {
        if (AndroidZimAliPay.IsZimzam())
            ad = AdsCSJ.ZimzamNowAD;
        else if (AndroidPGoogle.IsGoogle())
            ad = Ad.AdMob;
        actGo = continuation;
        isShow = false;
        // The roll is static and stays until ReduceFishNum resets it, so another Init within the
        // same attempt repeats the decision instead of drawing anew.
        if (rangeTemp == None)
            rangeTemp = Rng.Range(0, 100);

        if (rangeTemp >= LowestOfferRoll)
            Open(Rng.Range(0, 100));
        else
        {
            // No dialog was opened, so Take will not run; the view ends itself and the
            // continuation is called directly.
            Suicide();
            continuation();
        }
    }

    /// <param name="roll">0 to 99; it picks the boost on offer.</param>
    public void Open(int roll)
    {
        In();
        EVT.ADShow(ATTRADS);
        modeOne.Active = roll < FirstChoiceRoll;
        modeTwo.Active = roll is >= FirstChoiceRoll and < FirstWeightRoll;
        modeThree.Active = roll >= FirstWeightRoll;
        isStartShowBtn = true;
        targetTime = Time.LocalNow.AddSeconds(PlainButtonsDue);
    }

    /// <summary>
    /// Ignores escape, so the dialog is left through a button and the continuation is not lost.
    /// </summary>
    public override void OnTinyEscape() { }

    protected override void OnCreated()
    {
        bDestroyOnClose = true;
        base.OnCreated();
        LocalizationFishS.SetLabel(addatkProperty, "ADS_AddAtk", ReturnAtk());
        LocalizationFishS.SetLabel(lblShow01, "ADS_ADDAnger", "10%");
        LocalizationFishS.SetLabel(
            lblShow02,
            "ADS_AddYxChang",
            FormattableString.Invariant($"{YxLength(true):###,##0.0}")
        );
        if (AndroidPGoogle.IsGoogle() && LangS.IsEnglish)
        {
            lblGetDouble.FontSize = 32;
            sprTitle.Node.Active = true;
            lblTitle.Node.Active = false;
        }

        closeBtn.onClick = _ => Take(null);
        getBtn.onClick = _ => Take(() => AddAtk = 1);
        getDoubleBtn.onClick = _ => TakeAfterVideo(() => AddAtk = 2);
        btnGet03.onClick = _ => Take(() => AdsWeight = 1);
        btnGetDouble03.onClick = _ => TakeAfterVideo(() => AdsWeight = 2);
        selNuqiBtn01.onClick = _ => Choose(angerOption, BoostAnger);
        selChangDuBtn02.onClick = _ => Choose(lineOption, BoostLine);
        // The field is read at the click, so it holds the boost that Choose stored last; the
        // button is hidden until then.
        getOneBtn.onClick = _ => Take(actAddProperty);
        // Adding the delegates makes one that runs both, so a watched video gives anger and line
        // together.
        getAllBtn.onClick = _ => TakeAfterVideo((Action)BoostAnger + BoostLine);
    }

    static void BoostAnger() => AddNuQi = AngerBoost;

    static void BoostLine() => AddXianChang = YxLength(false);

    protected override void Tick()
    {
        // The time left is cut to whole seconds, so with a delay of 3 the buttons appear a little
        // over 2 seconds after Open.
        if (!isStartShowBtn || (int)(targetTime - Time.LocalNow).TotalSeconds >= 1)
            return;
        isStartShowBtn = false;
        // The mode need not be checked, as a button inside an inactive body stays out of sight
        // with it.
        getBtn.Node.Active = btnGet03.Node.Active = true;
    }

    void Choose(Node option, Action boost)
    {
        (option == angerOption ? lineOption : angerOption).Active = false;
        option.LocalPosition = option.LocalPosition with { X = 0 };
        lblHint.Node.Active = getAllBtn.Node.Active = false;
        getOneBtn.Node.Active = true;
        actAddProperty = boost;
    }

    void TakeAfterVideo(Action boost)
    {
        EVT.ADClick(ATTRADS);
        AdTransfer.Instance.ShowRewardedVideo("", () => Take(boost), ad);
    }

    void Take(Action? boost)
    {
        // A null boost is a refusal: the boosts and ValidFishNum stay as they were, and the flow
        // goes on.
        if (boost != null)
        {
            boost();
            ValidFishNum = FishNum;
        }
        // The boost must be in place before this refresh, and the refresh before the maximum
        // distance is read from the line length.
        EquipUtilInfo.SetEquipInfo();
        TargetFishing.m_fMaxDist = ka_EquipInfo.m_fLineTotalLen;
        actGo?.Invoke();
        isShow = false;
        Out();
    }
}
