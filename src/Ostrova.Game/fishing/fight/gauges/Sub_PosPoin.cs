/*
 * PointerUpdate turns the gauge's x into a tilt and, in a lesson, shifts the tip against the
 * gauge's movement. It has to run after tmThis has moved, since it reads that position once into
 * fCurrX.
 */
namespace Ostrova.Game;

/// <summary>Tilts the hit-point gauge toward the middle as it follows the fish, and keeps a lesson's tip on the screen.</summary>
public class Sub_PosPoin : Component
{
    public float AngleMax = 30;

    /// <summary>The x at which the tilt reaches <see cref="AngleMax"/>.</summary>
    public float xMax = 320;

    public Node tmThis = null!;
    public Node tmPointer = null!,
        tmAngleParent = null!,
        tmInnerContent = null!;
    public Node? tran_TipContent;
    public float fCurrX;

    public void PointerUpdate()
    {
        fCurrX = tmThis.LocalPosition.X;
        // Linear and without a cap: x 160 gives 15 degrees, and x -320 gives -30.
        var tilt = Vector3.UnitZ * (fCurrX / xMax * AngleMax);
        tmAngleParent.LocalEuler = tmPointer.LocalEuler = tilt;
        tmInnerContent.LocalEuler = -2 * tilt;
        if (ka_UserInfo.BoolAOrBTeach && tran_TipContent != null)
            ClampTip(tran_TipContent);
    }

    /// <summary>
    /// When several lessons are on, a later case overwrites the shift of an earlier one.
    /// </summary>
    void ClampTip(Node tip)
    {
        if (Tut_Switch.sm_bTutHP)
            Clamp(tip, fCurrX, -167, 170);
        if (Tut_Switch.sm_bTutDistance)
            Clamp(tip, fCurrX, float.NegativeInfinity, 80);
        if (Tut_Switch.sm_bTutorialDrag || Tut_Switch.sm_bTutCombo)
            Clamp(tip, fCurrX, -175, 180);
        if (Tut_Switch.sm_bTutorialAnger)
            Clamp(tip, tmAngleParent.LocalPosition.X, -240, 180);
    }

    /// <summary>
    /// At x 200 with an upper limit of 170 the tip shifts by -30 and so stays at 170; between the
    /// limits the shift is 0.
    /// </summary>
    void Clamp(Node tip, float tested, float lower, float upper) =>
        tip.LocalPosition = tip.LocalPosition with
        {
            X =
                tested >= upper ? upper - fCurrX
                : tested <= lower ? lower - fCurrX
                : 0,
        };
}
