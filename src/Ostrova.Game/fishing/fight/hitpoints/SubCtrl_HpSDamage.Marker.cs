/*
 * Keeps the gauge beside the fish on the screen and makes its marker show the fish's mood and
 * direction. UpdateFishPoint moves the whole node, with FishOnScreen turning a world position into
 * an offset from the screen's centre. UpdateMood and UpdateFacing compare the fish's state with
 * the one last shown and touch the sprites just when it differs. HpProgressAnimCtrl plays or
 * stills the struggle separately from both.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

public partial class SubCtrl_HpSDamage
{
    const string StruggleLeft = "LeftFishState";
    const string StruggleRight = "RightFishState";
    /// <summary>
    /// The limits are not symmetrical; the hit-point bar extends to the right of the marker.
    /// </summary>
    const float LeftmostX = -280;
    const float RightmostX = 185;

    /// <summary>The fight cycle whose colours the marker shows.</summary>
    public FSMRule eCurrState;
    public FSMRule eCycleState;
    public string strPrefix = "";
    public bool isMoveRight;
    public bool bJump;
    public float fVirDist;
    public Vector3 NowPos;
    public Vector3 trueUIPos;
    public Vector2 m_vScrPosMin;
    public Vector2 m_vScrPosMax;

    /// <summary>How far the marker stands from its place.</summary>
    public float x
    {
        get => tmFishState.LocalPosition.X;
        set => tmFishState.LocalPosition = tmFishState.LocalPosition with { X = value };
    }

    /// <summary>The marker struggles in the fish's hard cycles, and rests in the easy ones.</summary>
    public void HpProgressAnimCtrl()
    {
        switch (TargetFishing.FishState)
        {
            case Fighting2StepCycle_R
            or Fighting3StepCycle_R
            or JerkingFail1Cycle_R
            or JerkingFail2Cycle_R
            or RunAwayCycle_R:
                if (!animFishState.IsPlaying())
                    animFishState.Play(TargetFishing.m_bMoveRight ? StruggleRight : StruggleLeft);
                break;
            case Fighting1StepCycle_R or DizzyCycle_R or StunCycle_R or DirectionalJumpCycle_R:
                animFishState.Stop();
                // Stopping alone could leave the fish tilted or enlarged. Both clips start upright
                // at normal size, so the first frame of the left one resets either.
                animFishState.Sample(StruggleLeft, 0);
                break;
        }
    }

    /// <summary>
    /// The caller's x replaces the computed one, within the same limits; just the height still
    /// comes from the fish.
    /// </summary>
    public void UpdateFishPoint_Ctrl(float x) =>
        Node.LocalPosition = trueUIPos = FishOnScreen() with { X = Math.Clamp(x, LeftmostX, RightmostX) };

    /// <summary>
    /// The shift is relative, so a second call moves the gauge again, and trueUIPos keeps the point
    /// from before.
    /// </summary>
    public void JumpAfterCtrl() => Node.LocalPosition -= new Vector3(Screen.Width / 2f, 0, 0);

    static (string Sprite, string? Frames) MoodOf(FSMRule cycle) =>
        cycle switch
        {
            Fighting1StepCycle_R => ("FishGreenState", "greenfish_"),
            Fighting2StepCycle_R => ("FishYellowState", "yellowfish_"),
            DizzyCycle_R or StunCycle_R => ("FishGrayState", "grayfish_"),
            DirectionalJumpCycle_R => ("FishPurpleState", "purplefish_"),
            Fighting3StepCycle_R or JerkingFail1Cycle_R or JerkingFail2Cycle_R or RunAwayCycle_R => (
                "FishRedState",
                "redfish_"
            ),
            _ => ("FishGrayState", null),
        };

    void UpdateMood()
    {
        eCycleState = TargetFishing.FishState;
        if (eCycleState == eCurrState)
            return;
        eCurrState = eCycleState;

        (strPrefix, string? frames) = MoodOf(eCycleState);
        foreach (var sprite in m_arrSprStateChange)
            sprite.Picture = strPrefix;
        // A cycle without frames of its own gets the grey background, but the fish keeps the
        // frames it had.
        if (frames != null)
            m_sprFishStateAnim.Prefix = frames;
    }

    void UpdateFacing()
    {
        if (isMoveRight == TargetFishing.m_bMoveRight)
            return;
        isMoveRight = TargetFishing.m_bMoveRight;
        // A negative x scale mirrors the marker. The flag starts as false, which matches the
        // unmirrored scale for a fish moving left.
        tmFishState.LocalScale = new Vector3(isMoveRight ? -1 : 1, 1, 1);
    }

    void UpdateFishPoint()
    {
        if (!IsBossFight && UISceneManager.IsInGame)
            Node.LocalPosition = trueUIPos = FishOnScreen();
    }

    /// <summary>A little below the fish, or below where the line enters the water while the fish is far and under it.</summary>
    Vector3 FishOnScreen()
    {
        (bJump, fVirDist) = (TargetFishing.m_bJump, TargetFishing.m_fVirDist);
        NowPos =
            bJump || fVirDist <= ka_FishDefData.fFishDizzyDist ? Ctrl.Fish.GetPosition() : Ctrl.Line.GetIntersectPt();

        var point = Ctrl.Camera.MainCamera.WorldToViewport(NowPos);
        // Outside a jump, a fish at the middle of the view gives 0. In a jump the same point lands
        // a tenth of the screen's width further right, and y comes out a twentieth of its height
        // lower. The clamp below limits x alone.
        float x = (point.X - (bJump ? 0.4f : 0.5f)) * Screen.Width;
        float y = (point.Y - (bJump ? 0.6f : 0.55f)) * Screen.Height;
        return new Vector3(Math.Clamp(x, LeftmostX, RightmostX), y, 0);
    }
}
