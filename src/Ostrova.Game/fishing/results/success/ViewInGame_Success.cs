/*
 * Fills in the steps that CatchWindow leaves open: stamps, name colours, plate, emblem and sale
 * arguments. For each catch, LoadResult clears the old stamps, reads the new catch and calls
 * AwardStamps, while the clip's events reach the window through PlayUISound. One instance is kept
 * and reused, so ClearStamps, _GradeInit and OnClosed must undo what the previous catch left
 * behind. Both sale buttons end in SellFishFunc and differ in AdMob.AdsDoubleReward, which
 * SaleArguments reads.
 */
using static Ostrova.Game.FishStampType;

namespace Ostrova.Game;

/// <summary>The success window with shining stamps in a row and, in the Google edition, a sale for an advert.</summary>
public sealed partial class ViewInGame_Success : CatchWindow
{
    public const string TemplatePath = "View/InGame/ViewInGame_Success";

    const int BlueRarity = 3;

    static readonly CatchWindowStyle OwnStyle = new(
        StampOrder: [FishReward_Boss, FishReward_New, FishReward_NewRecord, FishReward_Special, FishReward_Big],
        StampArea: new(-318, -52),
        StampPlaces: [new(566, 72, 0), new(488, 52, 0), new(414, 29, 0), new(334, 5, 0)],
        ChoiceDelay: 1,
        StampDelay: 0.5f,
        FirstGoldGrade: KingGrade,
        SecondsFormat: "0",
        PlatePrefix: "result_plate_dark_"
    );

    static readonly NameColours[] NamesByRarity =
    [
        new(Color.White, Color.Bytes(238, 254, 255), Color.Bytes(0, 0, 0, 81)),
        new(Color.Bytes(82, 255, 169), Color.Bytes(76, 255, 0), Color.Bytes(5, 83, 0, 150)),
        new(Color.Bytes(68, 203, 255), Color.Bytes(0, 107, 255), Color.Bytes(0, 38, 99, 150)),
        new(Color.Bytes(255, 223, 0), Color.Bytes(255, 124, 0), Color.Bytes(58, 0, 0, 160)),
        new(Color.Bytes(255, 248, 0), Color.Bytes(255, 200, 118), Color.Bytes(150, 53, 0, 150)),
    ];

    static readonly Color[] ArrCNGreenActivityColor =
    [
        Color.White,
        TargetFishing.m_cWhite,
        TargetFishing.m_cGreen,
        TargetFishing.m_cBlue,
        TargetFishing.m_cViolet,
        TargetFishing.m_cOrange,
    ];

    static ViewInGame_Success? instance;

    public static ViewInGame_Success Instance =>
        instance != null ? instance : instance = Create<ViewInGame_Success>(UI_InGame.Instance.viewSuccess);

    /// <summary>The rarest species and the heaviest grade make the card shine.</summary>
    public bool IsOutstanding => _iFishRare == TopRarity || _iFishGrade >= KingGrade;

    protected override CatchWindowStyle Style => OwnStyle;

    protected override bool PlaysSaleSound => !AndroidPGoogle.IsGoogle();

    protected override bool TellsThirdCatchStory => ka_UserInfo.BoolAOrBNewPlayerAngerTeach;

    static bool OffersAdvertSale => AndroidPGoogle.IsGoogle() && SceneKind == InGameSceneType.Ordinary && !InRace;

    public override void BtnCtrl(bool show)
    {
        base.BtnCtrl(show);
        // Hiding the buttons passes through here as well, so the advert button goes with the
        // others.
        bool showsAdvert = show && OffersAdvertSale && !IsSpecial;
        btnSellAds.Node.Active = showsAdvert;
        if (!showsAdvert)
            return;
        multipleLbl.Text = $"{LocalizationFishS.Get("_Sell")} ×{AdMob.SellMultiple}";
        m_btnPutInAqua.Node.Active = IsAquariumOpen;
        // With the keep button hidden, the sell button moves to X = 0; Y and Z stay as they were.
        if (!IsAquariumOpen)
            m_btnSell.Node.LocalPosition = m_btnSell.Node.LocalPosition with { X = 0 };
    }

    protected override void OnCreated()
    {
        btnSellAds.onClick = _ => OnAdvertSellPressed();
        base.OnCreated();
    }

    protected override void AwardStamps()
    {
        // The merits go first, so that _MarkInit finds none on flotsam or festival fish.
        DisqualifyOddCatch();
        _MarkInit();
    }

    protected override void ClearStamps()
    {
        // LoadResult calls this before ReadCatch, so the merit fields still describe the previous
        // catch.
        StampFlowCtrl(false);
        base.ClearStamps();
        _ResetStampsAlpha();
    }

    protected override void _GradeInit(int grade)
    {
        base._GradeInit(grade);
        // The clip's events hide these backs up to the grade reached, so they must all return
        // before the next catch plays.
        foreach (var back in m_sprArrRareStarGray)
            back.Active = true;
    }

    protected override void OnResultApplied()
    {
        if (OffersAdvertSale)
            EVT.ADShow(AdMob.ADSSELL);
    }

    protected override void ShowRarity()
    {
        if (IsSpecial)
            _SpecialNumShow();
        else
            NameAndBGCtrl();
    }

    protected override void OnStampsPressed() => StampFlowCtrl(true);

    protected override void OnSellPressed()
    {
        // Reset before the sale, or a 1 left by an earlier advert sale would be sent as IsAds with
        // this one.
        AdMob.AdsDoubleReward = 0;
        SellFishFunc();
        ViewTiny_ADSAddition.ReduceFishNum();
    }

    protected override void OnKeepPressed()
    {
        ViewTiny_ADSAddition.ReduceFishNum();
        base.OnKeepPressed();
    }

    protected override Dictionary<string, object> SaleArguments()
    {
        var args = base.SaleArguments();
        // Only the Google edition sends this argument; elsewhere the base arguments go out
        // unchanged.
        if (AndroidPGoogle.IsGoogle())
            args["IsAds"] = $"{AdMob.AdsDoubleReward}";
        return args;
    }

    protected override void OnClosed()
    {
        // The effects are stopped here because the same window opens again for a later catch.
        m_goGradeEffect.Active = false;
        m_eftGradeEffectFlow.PlayFlow(false);
        PlayCardFlows(false);
        HideMarksAndBanners();
    }

    public void PlayCardFlows(bool play)
    {
        foreach (var flow in m_eftStatFlows.Prepend(m_eftNameEffectFlow))
            flow.PlayFlow(play);
    }

    void StampFlowCtrl(bool play)
    {
        foreach (int slot in EarnedSlots)
            m_eftStampFlows[slot].PlayFlow(play);
    }

    void NameAndBGCtrl()
    {
        if (_iFishGrade >= BigGrade)
            spr_FishTip.Node.Active = true;
        // Rarity 1 to 4 gives 0 to 3 as the first argument, but the top rarity passes 5 itself. So
        // rarity 3 gives 2 and "2", while rarity 5 gives 5 and "4".
        ShowPlateAndEmblem(_iFishRare == TopRarity ? TopRarity : _iFishRare - 1, $"{_iFishRare - 1}");
        // A rarity outside 1 to 5 finds no entry, even at index -1; the name then keeps its
        // present colours and the error is logged.
        if (NamesByRarity.ElementAtOrDefault(_iFishRare - 1) is { } colours)
            colours.ApplyTo(m_lblFishName);
        else
            ka_Debugger.LogError($"A fish has the rarity {_iFishRare}.");
    }

    void _SpecialNumShow()
    {
        bool isGreen = Species.m_iTypeGroup == GreenFestivalGroup;
        NamesByRarity[isGreen ? 0 : BlueRarity - 1].ApplyTo(m_lblFishName);
        // Must follow ApplyTo, which sets the label's colour to white. This table has an extra
        // first entry, so the rarity indexes it without subtracting one.
        if (isGreen)
            m_lblFishName.Color = ArrCNGreenActivityColor[_iFishRare];
        CountSpecialCatch();
        ShowPlateAndEmblem(BlueRarity - 1, UnknownEmblem);
    }

    void OnAdvertSellPressed()
    {
        AdTransfer.Offer(
            AdMob.ADSSELL,
            () =>
            {
                // Set inside the callback, just before the sale, so that SaleArguments reports an
                // advert sale only once Offer has called back.
                AdMob.AdsDoubleReward = 1;
                SellFishFunc();
            }
        );
        ViewTiny_ADSAddition.ReduceFishNum();
    }
}
