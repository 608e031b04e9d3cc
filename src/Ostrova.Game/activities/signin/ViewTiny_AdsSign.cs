/*
 * Runs the sign action given to Show by one of two ways: at once, or after a rewarded video. Both
 * ways end in Out, which closes the window and clears the static flag that SignLandDays.Sign puts
 * into its request.
 */
namespace Ostrova.Game;

/// <summary>
/// Offers to sign a day plainly or, after a rewarded video, for a double reward. It runs the sign action that its
/// opener gives, with <see cref="SignAdsRawer"/> telling the request whether a video was watched.
/// </summary>
public partial class ViewTiny_AdsSign : IView_Tiny
{
    public const string SIGNADS = "signAds";
    const int PlainCountUpTo = 1000000;

    /// <summary>1 from the end of a watched video until the window closes.</summary>
    public static int SignAdsRawer;

    public Ad ad;

    public static ViewTiny_AdsSign Instance => SingleView<ViewTiny_AdsSign>.Instance;

    public ClickDad PlainSignButton => btnSign;

    public ClickDad AdvertSignButton => btnAdsSign;

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        lblGetRawer.Text = LocalizationFishS.Get("_GetReward");
        lblGetDouble.Text = LocalizationFishS.Get("ADS_DoubleGet");
    }

    public void Show(Action? sign, SignLandDays? day, ka_SignJewelData? row, DailySignJewelData? record)
    {
        In();
        EVT.ADShow(SIGNADS);
        acivityIcon.Node.Active = false;
        sprIconBg.Node.Active = true;
        // A day with a reward row wins over the daily row; with neither, the heading and reward
        // keep what they had.
        if (day?.dayReward is { } reward)
            SetIcon(reward);
        else if (row != null)
        {
            lblSignDay.Text = LocalizationFishS.Get("Sign_days", row.m_iDay);
            lblRawerNum.Text = $"{row.m_ItemCount}";
            // With a record, the daily picture replaces the item cell.
            if (record != null)
            {
                sprIconBg.Node.Active = false;
                acivityIcon.Node.Active = true;
                SetDaily(record, acivityIcon);
            }
        }
        btnSign.onClick = _ =>
        {
            sign?.Invoke();
            Out();
        };
        // In neither edition ad keeps the value it had.
        if (AndroidZimAliPay.IsZimzam())
            ad = AdsCSJ.ZimzamNowAD;
        else if (AndroidPGoogle.IsGoogle())
            ad = Ad.AdMob;
        btnAdsSign.onClick = _ => WatchAndSign(sign);
    }

    void WatchAndSign(Action? sign)
    {
        EVT.ADClick(SIGNADS);
        // No video ready: the window stays open and nothing is signed, so the plain button can
        // still be used.
        if (!AdTransfer.Instance.IsReady)
        {
            EVT.ADFailClick(SIGNADS);
            CommUIRem.ShowCommonMark("IsNotReadyShowAds");
            return;
        }
        AdTransfer.Instance.ShowRewardedVideo(
            "",
            () =>
            {
                // The order matters: the flag is set before the action builds its request, and Out
                // resets it afterwards.
                SignAdsRawer = 1;
                sign?.Invoke();
                Out();
            },
            ad
        );
    }

    public void SetIcon(SignRewardsData reward)
    {
        lblSignDay.Text = LocalizationFishS.Get("Sign_days", reward.Days);
        KaUtil.SetIcomItem(reward.Item, reward.Num, sprIcon, lblRawerNum, sprIconBg);
        // Counts up to 1000000 are written out in full over the text from SetIcomItem; from
        // 1000001 that text stays.
        if (reward.Num <= PlainCountUpTo)
            lblRawerNum.Text = $"{reward.Num}";
    }

    /// <summary>
    /// When SpriteOf finds no picture, the icon keeps its present one.
    /// </summary>
    public static void SetDaily(DailySignJewelData record, Sprite icon) =>
        icon.Picture = JewelSignIcons.SpriteOf(record.itemId, record.count) ?? icon.Picture;

    public override void Out()
    {
        base.Out();
        // Cleared at each closing, so the next sign is not sent as a watched one.
        SignAdsRawer = 0;
    }
}
