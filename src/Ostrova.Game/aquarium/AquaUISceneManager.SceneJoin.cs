/*
 * Passes the screens' requests on to the tank scene's core and its close-up camera. Each method
 * takes Core or CloseUp afresh and does nothing, or reports nothing, when that object is absent,
 * so the screens may call at any time. Results go back through ref arguments: the callers set a
 * default first, and taken tells them that the scene has done the step.
 */
namespace Ostrova.Game;

// The answers of the tank scene to what the screens ask, while a scene is loaded.
public partial class AquaUISceneManager
{
    // The core stays set after its scene has gone, when it counts as absent.
    static AquaCore? Core => AquaCore.Instance == null ? null : AquaCore.Instance;

    /// <summary>
    /// Turns a camera that compares equal to null into a plain null, as Core does for the core.
    /// </summary>
    static AquaFishCamera? CloseUp => AquaFishCamera.Instance == null ? null : AquaFishCamera.Instance;

    /// <summary>
    /// InAqua calls this before the first turn of the cameras. Without a core the fields keep what
    /// they held, and TweenCamer does nothing while MainCameTF is null.
    /// </summary>
    void TakeSceneCameras()
    {
        var core = Core;
        if (core == null)
            return;
        (MainCameTF, FishInfoCamerTF) = (core.MainCameTF, core.FishInfoCamerTF);
    }

    partial void MoveToNextOrLastAquarium(bool last, ref bool taken)
    {
        var core = Core;
        if (core == null)
            return;
        core.MoveToNextOrLastAquarium(last);
        // Keeps StepTank from going on to pick the next tank from the owned list itself, which
        // would step a second time.
        taken = true;
    }

    partial void ChangeAquarium(string tankId, Action done, ref bool taken)
    {
        var core = Core;
        if (core == null)
            return;
        core.ChangeAquarium(tankId, done, isRecord: true);
        taken = true;
    }

    partial void ReadCoinActivity(ref int activityType)
    {
        var core = Core;
        // With no activity open the argument stays as passed, which is 0 from CoinActivity.
        if (core != null && core.IsOpenActivity)
            activityType = core.AquaActivityData.returnenum;
    }

    partial void ReadCanGetActivityCoin(ref bool canGet)
    {
        var core = Core;
        // Assigned in both cases, so the answer is false without a scene.
        canGet = core != null && core.CanGetActivityCoin();
    }

    partial void ShowFishInfo(FishingAqua? fish)
    {
        var camera = CloseUp;
        if (camera == null)
            return;
        // EndFocus passes null to end the close-up; FocusFish passes a fish, which the camera is
        // given by start date and fish id.
        if (fish == null)
            camera.EndAnimation(true);
        else
            camera.ShowFishInfo(fish.m_strStartDate, fish.m_strFishID);
    }

    partial void PlayBlurAnima(float amount, float seconds)
    {
        var camera = CloseUp;
        if (camera != null)
            camera.PlayBlurAnima(amount, seconds);
    }

    partial void HideCloseUpFish()
    {
        var camera = CloseUp;
        if (camera != null)
            camera.HideFish();
    }

    partial void RemoveFirstChain()
    {
        var camera = CloseUp;
        if (camera != null)
            camera.RemoveFirstChain();
    }

    partial void UnloadFish(IReadOnlyList<string> startDates)
    {
        var core = Core;
        if (core == null)
            return;
        // Start dates, not fish ids, pick out the fish, since a tank can hold several of one kind.
        foreach (string start in startDates)
            core.UnloadFish(start);
    }

    partial void LoadNewFish(int count)
    {
        var core = Core;
        // A count of zero or less loads nothing.
        if (core != null && count > 0)
            core.LoadCurFish();
    }

    /// <summary>
    /// Finding a model also shows it, so this is no mere query: a model hidden as idle becomes
    /// active again. Without a camera or a matching child, model stays as passed, null from
    /// FindPsionicModel.
    /// </summary>
    partial void FindPsionicFish(string fishId, ref Node? model)
    {
        var camera = CloseUp;
        var found = camera == null ? null : camera.m_tmPsFishParent.Find(fishId);
        if (found == null)
            return;
        found.Active = true;
        model = found;
    }

    partial void LoadPsionicFish(string fishId, ref Node? model)
    {
        var camera = CloseUp;
        if (camera == null)
            return;
        // A psionic fish without a model of its own is shown on its card alone.
        var template = Resources.TryLoad<Template>(AquaCore.PsionicTemplatePrefix + fishId);
        if (template == null)
            return;
        // Built under the parent that FindPsionicFish searches. Nothing here looks for an earlier
        // model, so a second call with the same id builds another; ask FindPsionicModel first.
        model = template.Build(fishId, camera.m_tmPsFishParent);
        (model.LocalPosition, model.LocalRotation, model.LocalScale) = (Vector3.Zero, default, Vector3.One);
    }

    partial void PlayPsionicClip(Node model, string clip, bool withEffect)
    {
        // A model without this animator component stays still.
        if (model.Get<AquaPsFishAniManager>() is { } animator)
            animator.SetPlayAni(clip, withEffect);
    }

    partial void SendPsionicFishBack(Node model, PsionicFishInfo fish)
    {
        // An idle fish belongs to no tank to return to, so its model is only hidden, until
        // FindPsionicFish shows it again.
        if (fish.AquaId == PsionicKinds.Idle)
            model.Active = false;
        else if (model.Get<AquaPsFishAniManager>() is { } animator)
            animator.StartPlayAni(fish);
    }
}
