namespace Ostrova.Game;

public sealed partial class GameFishCtrl
{
    public Node? objAniFish;

    /// <summary>Without one, the clip operations do nothing.</summary>
    public ClipPlayer? animationFish;

    public bool IsJumpClipPlaying => AnimationFish_IsPlaying(ka_FishAni.JumpClip);

    string CurrentClip => ka_FishAni.TryAnimName(objAniFish)[(int)eAniType];

    /// <summary>Makes a kind of animation the current one, and cuts to its clip.</summary>
    public void Play(ka_FISH_ANI_TYPE kind)
    {
        eAniType = kind;
        AnimationFish_Play(CurrentClip);
    }

    /// <summary>Makes a kind of animation the current one, and fades to its clip.</summary>
    public void FadeTo(ka_FISH_ANI_TYPE kind, float speed)
    {
        eAniType = kind;
        SetAniSpeed(speed);
        AnimationFish_CrossFade(CurrentClip);
    }

    public void StopAnimation() => AnimationFish_Stop(CurrentClip);

    public void SetAniSpeed(float speed) => AnimationFish_Speed(CurrentClip, speed);

    public ClipState? AnimationFish_Get(string clip) => animationFish.OrNull()?[clip];

    public void AnimationFish_Play(string clip) => animationFish.OrNull()?.Play(clip);

    public void AnimationFish_Stop(string clip) => animationFish.OrNull()?.Stop(clip);

    public void AnimationFish_CrossFade(string clip) => animationFish.OrNull()?.CrossFade(clip);

    public void AnimationFish_Speed(string clip, float speed) => AnimationFish_Get(clip)?.Speed = speed;

    public void AnimationFish_WrapMode(string clip, WrapMode mode) => AnimationFish_Get(clip)?.Wrap = mode;

    public float AnimationFish_Length(string clip) => AnimationFish_Get(clip)?.Length ?? 0;

    /// <summary>Whether that clip plays or, without a name, any.</summary>
    public bool AnimationFish_IsPlaying(string? clip = null) => animationFish != null && animationFish.IsPlaying(clip);

    public int AnimationFish_PlayFrame(string clip) =>
        (int)((AnimationFish_Get(clip)?.NormalizedTime ?? 0) % 1 * iFishJumpFrame);
}
