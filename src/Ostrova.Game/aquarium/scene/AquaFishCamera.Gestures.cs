/*
 * Runs the close-up each frame on m_listFishChain, whose first entry is the oldest fish taken out.
 * Tick reads a one-finger spin into fish_Rotation, ends the show or hide step once the fish is
 * near its target, and then turns the fish. While two or more fish are chained it only works on
 * putting the oldest back. OnZoomIn is separate from Tick and just sets b_zoomIn.
 */
namespace Ostrova.Game;

// The close-up's frame: the fish arrives or leaves, one finger spins it, two fingers pinch.
public sealed partial class AquaFishCamera
{
    const float SpinTop = 800;
    const float SpinGain = 20;
    const float SpinLimit = 150;
    const float SpinFactor = -3;
    const float ArrivalTolerance = 10;
    const float EndTolerance = 0.01f;
    const float PinchScale = 50;

    static readonly (float From, float To)[] SpinStops = [(90, 91), (180, 181), (270, 271), (359, 360)];

    protected override void Tick()
    {
        if (m_bShow)
            Spin();
        if (m_listFishChain.Count == 0)
            return;
        if (m_listFishChain.Count >= 2)
        {
            TakeBackOlder();
            return;
        }
        var fish = m_listFishChain[0];
        if (fish == null)
            return;
        // TakeOut and HideTask set the targets and the flag; nothing here moves the fish towards
        // them.
        Vector3 target = m_bDisappearAni ? m_vTargetEndPos : m_vTargetCenterPos;
        if (Near(fish.LocalPosition, target, ArrivalTolerance))
        {
            EndAnimation(m_bDisappearAni);
            m_bShowing = false;
            // When hiding, EndAnimation has just removed the only fish, so there is nothing left
            // to turn.
            if (m_listFishChain.Count == 0)
                return;
        }
        Turn(fish);
    }

    void TakeBackOlder()
    {
        var second = m_listFishChain[1];
        if (second == null)
            return;
        // The second fish's position is tested, but EndAnimation puts back the first; false is
        // enough because the chain holds more than one.
        if (Near(second.LocalPosition, m_vTargetEndPos, EndTolerance))
            EndAnimation(false);
        fish_Rotation = Vector3.Zero;
        b_zoomIn = false;
    }

    void Spin()
    {
        if (m_listFishChain.Count == 0 || m_eAniState == FishAniState.Start || Input.TouchCount != 1)
            return;
        var touch = Input.GetTouch(0);
        if (touch.Position.Y <= SpinTop)
            return;
        // The gain is clamped before the factor: a delta of 5 gives -300, while 10 would give 200,
        // is cut to 150 and yields -450.
        fish_Rotation = new(0, SpinFactor * Maths.Clamp(SpinGain * touch.Delta.X, -SpinLimit, SpinLimit), 0);
        if (touch.Phase is TouchPhase.Moved or TouchPhase.Ended && AquaCore.Instance != null)
            AquaCore.Instance.MoveGetActivityCoin(subCamera.RayThrough(touch.Position));
    }

    void Turn(Node fish)
    {
        float dt = Time.Delta;
        // Blending from zero by dt already scales the spin by dt, so a spin of 450 at dt 0.02
        // turns the fish by 0.18 in this frame.
        fish.Rotate(SlerpVector(Vector3.Zero, fish_Rotation, dt) * dt);
        if (Input.TouchCount > 0)
            return;
        // With no finger down only the yaw spin fades: 450 at dt 0.02 becomes 441.
        fish_Rotation = SlerpVector(fish_Rotation, new(fish_Rotation.X, 0, fish_Rotation.Z), dt);
        float yaw = MathF.Abs(fish.LocalEuler.Y);
        // The fading spin stops dead when the yaw lands within a one-degree window, such as 90.5;
        // a larger step can pass over it.
        if (SpinStops.Any(stop => yaw > stop.From && yaw < stop.To))
            fish_Rotation.Y = 0;
    }

    /// <summary>A pinch of two moving fingers sets whether the player zooms in.</summary>
    public void OnZoomIn()
    {
        if (m_listFishChain.Count == 0 || m_eAniState == FishAniState.Start || Input.TouchCount != 2)
            return;
        var (first, second) = (Input.GetTouch(0), Input.GetTouch(1));
        if (first.Phase != TouchPhase.Moved || second.Phase != TouchPhase.Moved)
            return;
        float now = Vector2.Distance(first.Position, second.Position);
        // Taking each finger's delta away gives the distance in the previous frame.
        float before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        float value = Time.Delta * (now - before) / PinchScale;
        // Only the sign counts, and an unchanged distance keeps the last choice.
        if (value != 0)
            b_zoomIn = value > 0;
    }

    static bool Near(Vector3 a, Vector3 b, float tolerance) =>
        MathF.Abs(a.X - b.X) <= tolerance && MathF.Abs(a.Y - b.Y) <= tolerance && MathF.Abs(a.Z - b.Z) <= tolerance;

    // Blends direction and length apart, as a spherical blend of two vectors does.
    static Vector3 SlerpVector(Vector3 from, Vector3 to, float t)
    {
        t = Maths.Clamp01(t);
        float length = Maths.Lerp(from.Length(), to.Length(), t);
        // A zero vector has no direction, so the other one's is used.
        if (from == Vector3.Zero || to == Vector3.Zero)
            return (to == Vector3.Zero ? from.Normalized() : to.Normalized()) * length;
        var turn = Maths.Slerp(Quaternion.Identity, Maths.FromToRotation(from, to), t);
        return turn.Rotate(from.Normalized()) * length;
    }
}
