/*
 * Offers a species card's pending grade reward and claims it. _ShowNextReward reads the record and
 * either offers the reward or shows the plain card. ClaimReward sends the request; OnRewardGranted
 * books the gain, moves RewardGrade on and calls _ShowNextReward again, so pending grades come up
 * one claim at a time.
 */
namespace Ostrova.Game;

// The pending grade reward and its claim.
public partial class ViewItem_BookSub
{
    const int FlyingCoins = 6;
    const float ToastSeconds = 3;
    const float ChimeDelay = 0.3f;

    /// <summary>Where the book tour's hand finds the back button.</summary>
    static Vector3 TourHandPosition =>
        FitMode.eFitOption switch
        {
            ka_FitOption.Aspect_Higher => new(-387, 536, 0),
            ka_FitOption.Aspect_HighX => new(-285, 665, 0),
            _ => new(-280, 536, 0),
        };

    public void _ShowNextReward()
    {
        // The comparison with true turns a missing record's null into false, so a species without
        // a record offers nothing.
        _bReward = _fishingRecord?.HasPendingReward() == true;
        if (_fishingRecord is { } record)
        {
            /// <summary>
            /// RewardGrade stands one past Grade once all is claimed, so the lower is drawn: 4 and
            /// 3 give picture 3.
            /// </summary>
            m_sprGrade.Picture = BookPictures.Grade(Math.Min(record.RewardGrade, record.Grade));
            if (record.RewardGrade > 0)
                LightStar(record.RewardGrade - 1, ClaimClip);
        }
        m_widgetReward.Node.Active = _bReward;
        if (_bReward)
        {
            OfferReward(_fishingRecord!.RewardGrade);
            return;
        }
        Book.SetBGMode(_iPalceId, SprBgMode.BG_WHITE);
        Shimmer(true);
    }

    /// <summary>What the reply's total adds to the profile's, if the claim paid anything.</summary>
    static Equip? GainOf(ResFishBookReward reply) =>
        reply.JewelAdd > 0 ? new() { ID = ItemIds.Jewel, Count = reply.Jewel - ka_UserInfo.UserData.m_nCash }
        : reply.GoldAdd > 0 ? new() { ID = ItemIds.Gold, Count = reply.Gold - ka_UserInfo.UserData.m_nGold }
        : null;

    static void PointAtBackButton()
    {
        // Only in the book tour, and only while no other mask is up.
        if (!Tut_Switch.sm_bTutBook || PreStart.Instance.commonMask != null)
            return;
        PreStart.Instance.commonMask = ViewTiny_HandMask.Instance;
        PreStart.Instance.commonMask.ThreeSecondHandAnimOpen(TourHandPosition);
    }

    void OfferReward(int grade)
    {
        m_lblRewardNum.Text = $"x{_data.GetRewardCount(grade)}";
        m_texRewardIcon.spriteName = _data.GetRewardId(grade);
        m_widgetReward.Alpha = 1;
        // The dark background and the two list entries are made once; a following grade only
        // renews the count and icon.
        if (!isnew)
            return;
        isnew = false;
        Book.SetBGMode(_iPalceId, SprBgMode.BG_DARK);
        Book.m_listRewardGoodTm[_iPalceId].Add(m_widgetReward.Node);
        Book.m_listWaitRewardTm[_iPalceId].Add(m_sprWriteFishIcon.Node);
    }

    void ClaimReward(FishingRec record)
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.BookGetItem);
        var request = new proto.ReqRewardFishBook(new() { ["FishBookID"] = record.ID });
        NetLogin.Send<ResFishBookReward>(request, reply => OnRewardGranted(record, reply));
    }

    /// <summary>The reward is taken even if the book has closed meanwhile.</summary>
    void OnRewardGranted(FishingRec record, ResFishBookReward reply)
    {
        // Taken before the booking below, because it subtracts the profile's total: 120 jewels in
        // the reply against 100 held gives 20. The Add fields only choose the currency, jewels
        // first.
        var gain = GainOf(reply);
        if (gain != null)
        {
            if (IsAlive)
                Celebrate(gain);
            ka_UserInfo.Instance.AddItem_Enhance(
                gain,
                isReplace: false,
                "FishBook",
                $"{record.ID}_{record.RewardGrade}"
            );
        }
        // Capped at one past Grade: 2 with Grade 4 becomes 3, and 5 stays 5. It follows the
        // booking, whose text names the claimed grade, and precedes _ShowNextReward, which reads
        // the new one.
        record.RewardGrade = Math.Min(record.RewardGrade, record.Grade) + 1;
        if (IsAlive)
        {
            CallLater(() => VoiceCtrl_UIS.Play(ka_UI_SOUND.GoAchieve), ChimeDelay);
            PointAtBackButton();
            _ShowNextReward();
        }
        KaUtil.RefreshADMCtrl(reply.ResADM);
    }

    void Celebrate(Equip gain)
    {
        if (gain.ID == ItemIds.Jewel)
            _UpCashPar();
        else
            _UpGoldPar();
        KaUtil.PlayCurrencyAnim(m_tmFishIcon, FlyingCoins, gain.ID);
        CommUIRem.ShowReward([gain], null, ToastSeconds);
    }
}
