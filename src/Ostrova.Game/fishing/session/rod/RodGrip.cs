namespace Ostrova.Game;

/// <summary>The angler's hands. They turn the rod so that it bends towards the fish, in profile, and keep it in the picture.</summary>
[TickOrder(-1)]
public sealed class RodGrip : Component
{
    const float Rate = 5;
    const float RestingCant = 30;
    const float FullCant = 58;
    const float RestingX = -0.03f;

    /// <summary>The fish's bearings in the view at which the rod changes sides. Between them it stays, so it is never held end on.</summary>
    const float TurnsLeftAt = -13,
        TurnsRightAt = -8.5f;

    /// <summary>Out of the way of a close-up.</summary>
    const float AsideX = -0.3f;

    /// <summary>Degrees that bring the bend out from behind the tension gauge.</summary>
    const float Dip = 4;

    float cant = RestingCant;
    float x = RestingX;
    float yaw;

    static Node Eye => Ctrl.Camera.tmThis;

    /// <summary>Moves the rod's parts onto a grip between them and the rod, whose own pose stays its controller's.</summary>
    public static void Hold(Node rod)
    {
        var grip = new Node("Grip");
        foreach (var part in rod.Children.ToArray())
        {
            var (place, turn) = (part.LocalPosition, part.LocalRotation);
            part.SetParent(grip);
            (part.LocalPosition, part.LocalRotation) = (place, turn);
        }
        grip.SetParent(rod);
        grip.ResetLocal();
        grip.Add<RodGrip>();
    }

    /// <summary>Where a point would be if the angler still faced the bow.</summary>
    public Vector3 AsIfFacingAhead(Vector3 point) =>
        Eye.Position + Maths.Euler(0, -yaw, 0).Rotate(point - Eye.Position);

    protected override void OnEnabled()
    {
        (cant, x, yaw) = (RestingCant, RestingX, 0);
        Pose();
    }

    protected override void Tick()
    {
        bool isHooked = Ctrl.Session.GetCtrl_R() is FSMRule.GameHook_R or FSMRule.GameFighting_R or FSMRule.GamePause_R;
        float share = MathF.Min(Rate * Time.Delta, 1);
        yaw = Maths.LerpAngle(yaw, isHooked ? Bearing(Eye.Forward) : 0, share);
        cant = Maths.Lerp(cant, isHooked ? CantTowardsFish() : RestingCant, share);
        x = Maths.Lerp(x, isHooked && TargetFishing.m_bJump ? AsideX : RestingX, share);
        Pose();
    }

    static float Bearing(Vector3 way) => MathF.Atan2(way.X, way.Z) * Maths.RadToDeg;

    float CantTowardsFish()
    {
        float bearing = Maths.DeltaAngle(yaw, Bearing(Ctrl.Lure.Node.Position - Eye.Position));
        return bearing < (cant < 0 ? TurnsRightAt : TurnsLeftAt) ? -FullCant : FullCant;
    }

    void Pose()
    {
        (Node.LocalPosition, Node.LocalEuler) = (new(x, 0, 0), new(Dip, 0, cant));
        Node.RotateAround(Eye.Position, Vector3.UnitY, yaw);
    }
}
