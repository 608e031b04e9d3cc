/*
 * Moves a fish in a straight line with the camera gliding alongside and turning after it.
 * OnCreated casts the fish and enters the film in slot 0, but only in a fishing scene; the
 * inherited Tick then waits for PlayAnim and calls Advance until the 10 s are used up.
 */
namespace Ostrova.Game;

/// <summary>The camera follows a fish that swims past just under the surface.</summary>
public class AnimSenceCtl() : CutScene(m_Time), IAnimPlay
{
    const float m_Time = 10;
    const float FishSpeed = 18,
        camerFoll = 3;

    Node swimmer = null!;

    public int index => 0;
    public bool IsLoadCompleted { get; set; }

    public float GetTime() => m_Time;

    protected override void OnCreated()
    {
        if (!IsInFishingScene)
            return;
        Ctrl.Core.animSceneList[index] = this;
        CastFish(swimmer, length: 4);
        IsLoadCompleted = true;
    }

    protected override void Advance()
    {
        if (time < 1.3f)
            m_Effect.brightness += Time.Delta;
        // The fish makes 18 units a second and the camera 14.4, so the fish gains 3.6.
        swimmer.Position += swimmer.Forward * (FishSpeed * Time.Delta);

        // Slower than the fish, which so overtakes it.
        Node.Position += swimmer.Forward * (0.8f * FishSpeed * Time.Delta);
        TurnTowards(swimmer.Position, camerFoll);
    }

    [Template("AnimSence/AnimSence1")]
    static void Build(Node root)
    {
        var shot = CameraOn<AnimSenceCtl>(root);
        shot.Stage(root, "Fish_01_01_09", new(10, 4, 0));
        shot.m_Player.LocalPosition = new(-40, 0, 34);
        shot.swimmer = new Node("Fish", root) { LocalPosition = new(27.3f, -0.7f, 10), LocalEuler = new(0, -90, 0) };
        // The fish swims at -0.7, so 0.75 above it puts the wake at 0.05, just over the water.
        Wake(shot.swimmer, 2).LocalPosition = new(0, 0.75f, 0);
    }
}
