namespace Ostrova.Game;

// A lost fish can taunt the angler with two more jumps, and then flee past the boat.
public sealed partial class GameFishCtrl
{
    public int iJumpCnt;
    public float fTeasingWaitTime;
    public float fSpeed;
    public float fFleeSpeed;
    public float fStrugglePos;
    public float fStruggleTime;
    public float fRandomTime;
    public bool bStruggle;

    public void SetZoomInTeasing()
    {
        bAniStart = true;
        vFishPos.X = 0;
        Play(ka_FISH_ANI_TYPE.Jump);
        UpdateParticle();
        Ctrl.Camera.PlayCamToOut();
    }

    public void SetNormalTeasing()
    {
        Ctrl.Camera.fPursueVSpeed = fSpeed =
            Rng.Range(0, 2) == 0 ? ka_InGameData.fChaseRoughVSpeed : ka_InGameData.fChaseSoftVSpeed;
        Play(ka_FISH_ANI_TYPE.Jump);
    }

    /// <summary>A fleeing fish thrashes once, swims for a moment, and thrashes again.</summary>
    public void UnderWaterAnimation()
    {
        fStruggleTime += Time.Delta;
        if (fStruggleTime < fRandomTime)
            return;
        if (bStruggle)
        {
            bStruggle = false;
            AnimationFish_WrapMode(ka_FishAni.StruggleClip, WrapMode.Once);
            AnimationFish_CrossFade(ka_FishAni.StruggleClip);
        }
        else if (!AnimationFish_IsPlaying(ka_FishAni.StruggleClip))
        {
            (bStruggle, fRandomTime, fStruggleTime) = (true, Rng.Range(1, 1.7f), 0);
            AnimationFish_WrapMode(ka_FishAni.SwimClip, WrapMode.Loop);
            AnimationFish_CrossFade(ka_FishAni.SwimClip);
        }
    }
}
