namespace Ostrova.Game;

/// <summary>The rewarded video before a better sale or a free retry.</summary>
static class ResultAdvert
{
    public static void Show(string placement, Action watched)
    {
        if (AdTransfer.IsReady)
        {
            AdTransfer.Instance.ShowRewardedVideo(placement, watched);
            return;
        }
        EVT.ADFailClick(placement);
        CommUIRem.ShowCommonMark("IsNotReadyShowAds");
    }
}
