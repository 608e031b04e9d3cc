namespace Ostrova.Game;

/// <summary>An advert network.</summary>
public enum Ad
{
    nil,
    AdMob,
    EngineAd,
    TTAd,
    GDTAd,
}

/// <summary>What every advert offer asks for its rewarded video. No provider stands behind it, so a video is never ready.</summary>
public sealed class AdTransfer
{
    public static AdTransfer Instance { get; } = new();

    /// <summary>Whether an advert SDK is present.</summary>
    public static bool isMount => false;

    public bool IsReady => false;

    public static Ad ShowAd { get; set; }

    /// <summary>The click on an offer: it reports, and then shows the video or says that there is none.</summary>
    public static void Offer(string pos, Action? doneAct)
    {
        EVT.ADClick(pos);
        if (Instance.IsReady)
        {
            Instance.ShowRewardedVideo(pos, doneAct, ShowAd);
            return;
        }
        EVT.ADFailClick(pos);
        CommUIRem.ShowCommonMark("IsNotReadyShowAds");
    }

    /// <summary>A provider runs the action once the video has been watched to its end.</summary>
    public void ShowRewardedVideo(string pos, Action? doneAct, Ad ad) { }

    /// <summary>Tells the provider that its advert has closed.</summary>
    public void ShowReward() { }
}
