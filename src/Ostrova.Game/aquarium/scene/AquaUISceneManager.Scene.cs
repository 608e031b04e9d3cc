/*
 * Connects the aquarium's screens to the tank scene: AquaCore for tanks, fish loading and the coin
 * activity, AquaFishCamera for the close-up and the psionic models. Most methods first check that
 * their part of the scene exists and otherwise do nothing, so a caller's ref argument keeps the
 * value it came with. A psionic model is found or loaded under the close-up camera's parent, posed
 * by PlayPsionicClip, and returned to the tank by SendPsionicFishBack. CoinCounter serves the
 * flying coins instead, and reads the labels of the screen on show.
 */
namespace Ostrova.Game;

// The tank scene's answers to what the screens ask of it.
public partial class AquaUISceneManager
{
    /// <summary>
    /// Looked up anew at each use, so it follows the scene's controller as that comes and goes;
    /// callers have to handle null.
    /// </summary>
    static AquaCore? Core => Scene_AquaCtrl.Instance != null ? Scene_AquaCtrl.Instance.AquaCoreCtrl : null;

    static AquaFishCamera? CloseUp => AquaFishCamera.Instance;

    partial void SendOutSceneWindows()
    {
        if (Manager_AquaUIS.Instance != null)
            Manager_AquaUIS.Instance.SendOutWindows();
    }

    /// <summary>
    /// The scene's own tank id wins over the one the caller put in, unless the scene has none yet.
    /// </summary>
    partial void ReadCurrentTank(ref string tankId)
    {
        if (Core != null && Core.m_strCurrAquaID != "")
            tankId = Core.m_strCurrAquaID;
    }

    /// <summary>
    /// The caller learns from taken whether a scene accepted the move; it stays as passed in when
    /// there is no core.
    /// </summary>
    partial void MoveToNextOrLastAquarium(bool last, ref bool taken)
    {
        if (Core == null)
            return;
        Core.MoveToNextOrLastAquarium(last);
        taken = true;
    }

    /// <summary>
    /// Without a core, done is not called here, so a caller that finds taken unset has to finish
    /// the change itself.
    /// </summary>
    partial void ChangeAquarium(string tankId, Action done, bool isRecord, ref bool taken)
    {
        if (Core == null)
            return;
        Core.ChangeAquarium(tankId, done, isRecord);
        taken = true;
    }

    partial void ReadCoinActivity(ref int activityType)
    {
        if (Core != null && Core.IsOpenActivity)
            activityType = Core.AquaActivityData.returnenum;
    }

    /// <summary>
    /// Unlike the other ref answers this one is always written: without a core it becomes false,
    /// whatever the caller passed.
    /// </summary>
    partial void ReadCanGetActivityCoin(ref bool canGet) => canGet = Core != null && Core.CanGetActivityCoin();

    /// <summary>
    /// A fish is named by its start date together with its id; null ends the close-up.
    /// </summary>
    partial void ShowFishInfo(FishingAqua? fish)
    {
        if (CloseUp == null)
            return;
        if (fish == null)
            CloseUp.EndAnimation(true);
        else
            CloseUp.ShowFishInfo(fish.m_strStartDate, fish.m_strFishID);
    }

    partial void PlayBlurAnima(float amount, float seconds) => CloseUp.OrNull()?.PlayBlurAnima(amount, seconds);

    partial void HideCloseUpFish() => CloseUp.OrNull()?.HideFish();

    partial void RemoveFirstChain() => CloseUp.OrNull()?.RemoveFirstChain();

    // The new fish are the last of the tank's list: the loading chain goes on from the first of them.
    partial void LoadNewFish(int count)
    {
        if (Core == null || count <= 0)
            return;
        // The new fish must already be in the user's data for the current tank, since the counts
        // come from that list.
        var records = ka_UserInfo.AquaData.GetAquaData(Data_AquaCurS.m_strCurAquaID);
        Core.m_iLoadFishCount = records.Count;
        // With 12 records and 3 new fish the chain resumes at 9, leaving the last three to load.
        // The floor of 0 covers a count larger than the list, such as 5 new fish with 3 records.
        // Both counters must be set before LoadCurFish.
        Core.m_nLoadCurCount = Math.Max(records.Count - count, 0);
        Core.LoadCurFish();
    }

    partial void UnloadFish(IReadOnlyList<string> startDates)
    {
        if (Core == null)
            return;
        foreach (string date in startDates)
            Core.UnloadFish(date);
        CloseUp.OrNull()?.Reset();
    }

    partial void FindPsionicFish(string fishId, ref Node? model)
    {
        if (CloseUp != null && CloseUp.m_tmPsFishParent.Find(fishId) is { } found)
        {
            // SendPsionicFishBack hides an idle fish rather than destroying it, so a model found
            // here may be switched off.
            found.Active = true;
            model = found;
        }
    }

    partial void LoadPsionicFish(string fishId, ref Node? model)
    {
        if (CloseUp == null || Resources.TryLoad<Template>(AquaCore.PsionicTemplatePrefix + fishId) is not { } template)
            return;
        // Built with the id that FindPsionicFish searches for, under the same parent, so the next
        // request can reuse this model.
        model = template.Build(fishId, CloseUp.m_tmPsFishParent);
        (model.LocalPosition, model.LocalRotation, model.LocalScale) = (Vector3.Zero, default, Vector3.One);
    }

    // Held sideways, the rolled camera sees the model's card pose low on the screen, behind the card.
    static readonly Vector3 PsionicSideways = new(-2.5f, 0, 0);

    // On its card the model stands before the close-up camera, which alone draws it, sharp over the blurred tank.
    partial void PlayPsionicClip(Node model, string clip, bool withEffect)
    {
        // Done before the animator check, so a model without an animator still moves to the
        // close-up layer.
        model.SetLayerDeep(AquaFishCamera.CloseUpLayer);
        if (model.Get<AquaPsFishAniManager>() is not { } animator)
            return;
        // This resets the position to the screen pose, so the sideways offset has to follow it. It
        // also keeps the offset from piling up: a pose at x = 0 ends at -2.5 after every clip, not
        // at -5 after the second.
        animator.SetPlayAni(clip, withEffect);
        if (IsCrosswise)
            animator.Pos += PsionicSideways;
    }

    partial void SendPsionicFishBack(Node model, PsionicFishInfo fish)
    {
        // The main camera leaves out the close-up layer, so the model must change layer to be seen
        // in the tank again.
        model.SetLayerDeep(Layers.Default);
        if (fish.AquaId == PsionicKinds.Idle)
            model.Active = false;
        else
            model.Get<AquaPsFishAniManager>()?.StartPlayAni(fish);
    }

    /// <summary>The counter of the top screen that a flying coin of that kind lands in: 1 gold, 2 jewels, 3 activity coins.</summary>
    public Node? CoinCounter(int kind) =>
        CurrUI switch
        {
            AquaUIInterface.NormalFishMainUI or AquaUIInterface.NormalFishInfoUI => Pick(
                kind,
                AquaNormalFishMainUI.Instance.MLblGold,
                AquaNormalFishMainUI.Instance.MLblJewel,
                AquaNormalFishMainUI.Instance.MLblActivityCoin
            ),
            AquaUIInterface.AquariuListUI => Pick(
                kind,
                AquariuListUI.Instance.MLblGold,
                AquariuListUI.Instance.MLblJewel,
                AquariuListUI.Instance.MLblActivityCoin
            ),
            _ => Pick(
                kind,
                AquaMainUI.Instance.m_lbl_Gold,
                AquaMainUI.Instance.m_lbl_jewel,
                AquaMainUI.Instance.m_lbl_ActivityCoin
            ),
        };

    /// <summary>
    /// A kind other than these three gives null, and AquaGoldPos then tries the top bar.
    /// </summary>
    static Node? Pick(int kind, Label gold, Label jewel, Label coin) =>
        kind switch
        {
            AquaGoldPos.Gold => gold.Node,
            AquaGoldPos.Jewel => jewel.Node,
            AquaGoldPos.ActivityCoin => coin.Node,
            _ => null,
        };
}
