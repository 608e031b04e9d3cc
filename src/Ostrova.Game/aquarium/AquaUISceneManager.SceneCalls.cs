namespace Ostrova.Game;

// What the screens ask of the tank scene. Without a scene they stand over an empty tank and keep their own record of
// the tank on show; the scene's own AquaUISceneManager.Scene.cs answers them.
public partial class AquaUISceneManager
{
    /// <summary>Sends out the windows that the tank scene holds, as the aquarium is left.</summary>
    partial void SendOutSceneWindows();

    /// <summary>The id of the tank on show in the scene; left as it is without one.</summary>
    partial void ReadCurrentTank(ref string tankId);

    /// <summary>Has the scene show the previous (true) or the next owned tank; it sets <paramref name="taken"/>.</summary>
    partial void MoveToNextOrLastAquarium(bool last, ref bool taken);

    /// <summary>Has the scene show a tank and then run the action; it sets <paramref name="taken"/>.</summary>
    partial void ChangeAquarium(string tankId, Action done, bool isRecord, ref bool taken);

    /// <summary>The aquarium coin activity that runs, as its type; 0 for none.</summary>
    partial void ReadCoinActivity(ref int activityType);

    /// <summary>Whether the tank holds activity coins to collect.</summary>
    partial void ReadCanGetActivityCoin(ref bool canGet);

    /// <summary>Points the close-up camera at a fish by its start date, or ends its animation (null).</summary>
    partial void ShowFishInfo(FishingAqua? fish);

    /// <summary>Blurs the tank behind the close-up camera.</summary>
    partial void PlayBlurAnima(float amount, float seconds);

    /// <summary>Hides the close-up camera's fish before it is sold or moved.</summary>
    partial void HideCloseUpFish();

    /// <summary>Drops the first fish of the close-up camera's chain, after that fish has moved away.</summary>
    partial void RemoveFirstChain();

    /// <summary>Loads so many new fish, the last of the tank's list, into the tank on show.</summary>
    partial void LoadNewFish(int count);

    public void HideFishOnShow() => HideCloseUpFish();

    public void DropFirstCloseUp() => RemoveFirstChain();

    public void LoadStarterFish(int count) => LoadNewFish(count);

    /// <summary>Takes sold fish out of the tank on show, by their start dates.</summary>
    partial void UnloadFish(IReadOnlyList<string> startDates);

    public void UnloadSoldFish(IReadOnlyList<string> startDates) => UnloadFish(startDates);

    /// <summary>The psionic fish's model of that id under the close-up camera, shown; it sets <paramref name="model"/>.</summary>
    partial void FindPsionicFish(string fishId, ref Node? model);

    /// <summary>Makes the psionic fish's model under the close-up camera; it sets <paramref name="model"/>.</summary>
    partial void LoadPsionicFish(string fishId, ref Node? model);

    /// <summary>Plays a clip of a psionic fish's model, with its effect or without.</summary>
    partial void PlayPsionicClip(Node model, string clip, bool withEffect);

    /// <summary>Sends a psionic fish's model back to its tank, or hides it when the fish is idle.</summary>
    partial void SendPsionicFishBack(Node model, PsionicFishInfo fish);

    public Node? FindPsionicModel(string fishId)
    {
        Node? model = null;
        FindPsionicFish(fishId, ref model);
        return model;
    }

    public Node? LoadPsionicModel(string fishId)
    {
        Node? model = null;
        LoadPsionicFish(fishId, ref model);
        return model;
    }

    public void PlayPsionicAnimation(Node model, string clip, bool withEffect) =>
        PlayPsionicClip(model, clip, withEffect);

    public void RestorePsionicModel(Node model, PsionicFishInfo fish) => SendPsionicFishBack(model, fish);

    /// <summary>The aquarium coin activity that runs, as its type; 0 for none.</summary>
    public int CoinActivity
    {
        get
        {
            int type = 0;
            ReadCoinActivity(ref type);
            return type;
        }
    }

    public bool CanGetActivityCoin
    {
        get
        {
            bool can = false;
            ReadCanGetActivityCoin(ref can);
            return can;
        }
    }

    public void FocusFish(FishingAqua fish) => ShowFishInfo(fish);

    public void EndFocus() => ShowFishInfo(null);

    public void Blur(float amount, float seconds) => PlayBlurAnima(amount, seconds);

    /// <summary>Shows a tank, in the scene when there is one, and then runs the action; a record sends the change.</summary>
    public void ShowTank(string tankId, Action done, bool isRecord = true)
    {
        bool taken = false;
        ChangeAquarium(tankId, done, isRecord, ref taken);
        if (taken)
            return;
        Data_AquaCurS.m_strCurAquaID = tankId;
        done();
    }

    /// <summary>Steps to the previous or next owned tank, in the scene when there is one.</summary>
    void StepTank(bool last)
    {
        bool taken = false;
        MoveToNextOrLastAquarium(last, ref taken);
        if (taken)
            return;
        var owned = ka_UserInfo.AquaData.m_ListUser;
        if (owned.Count < 2)
            return;
        int at = Math.Max(owned.IndexOf(Data_AquaCurS.m_strCurAquaID), 0);
        int next = (at + (last ? owned.Count - 1 : 1)) % owned.Count;
        ShowTank(owned[next], ReenterMainScreen);
    }
}
