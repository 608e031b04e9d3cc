using static Ostrova.Game.Ctrl;

namespace Ostrova.Game;

/// <summary>A state of the ordinary hooked fish.</summary>
public abstract class FishStateBase(FSMEvent identity) : FSM(identity)
{
    /// <summary>While a clip carries the fish, its mouth says where it is.</summary>
    protected static void FollowMouth() => Fish.vFishPos = Fish.GetLureDummyPosition();

    /// <summary>Whether the mouth has come up; if so, marks the start of the jump.</summary>
    protected static bool TryBreakSurface()
    {
        if (Fish.GetLureDummyPosition().Y <= GameFishCtrl.SurfaceLine)
            return false;
        (Fish.bAniStart, Fish.bAniEnd) = (true, false);
        if (Fish.eAniType == ka_FISH_ANI_TYPE.Jump)
            FishSurroundings.PlaySound(INGAME_EFFECT_SOUND.FishJump);
        return true;
    }

    /// <summary>
    /// Whether the jump has taken the mouth under again, or its clip is over; if so, makes the plunge felt. The clip lifts
    /// the fish from where it is, so one that began high can end with the mouth still above the line.
    /// </summary>
    protected static bool TryDive()
    {
        if (Fish.eAniType != ka_FISH_ANI_TYPE.Jump)
            return false;
        if (Fish.GetLureDummyPosition().Y >= GameFishCtrl.SurfaceLine && Fish.IsJumpClipPlaying)
            return false;
        Ctrl.Camera.SetbCamWobble(true);
        FishSurroundings.PlaySound(INGAME_EFFECT_SOUND.FishDive);
        return true;
    }

    protected static void ResumeFighting()
    {
        Fish.Play(ka_FISH_ANI_TYPE.Swim);
        Fish.ResetMovementVariableAfterJump();
        Fish.ChangeRule(FSMRule.FishFighting_R);
    }

    /// <summary>One frame after a dive. Gives true when the clip has ended and the fish fights on.</summary>
    protected static bool SettleAfterJump()
    {
        Fish.CorrectFishHeight();
        Fish.EndLineAtMouth();
        TargetFishing.m_bJump = false;
        if (Fish.AnimationFish_IsPlaying() || !TargetFishing.m_bAllowFishJump)
            return false;
        Fish.ParkModel();
        Fish.FishRestore_Dummy01();
        ResumeFighting();
        return true;
    }
}
