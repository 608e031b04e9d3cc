/*
 * Draws a dark frame of four bands whose hole shrinks from the whole screen to a target rectangle.
 * InitMainSprite sets the target and ClickGameMaskSprite raises the flag, in that order. From then
 * on each LateTick advances the progress, works out the hole's corners and lays the bands around
 * them. When the time is up, Advance resets its counters and drops the flag, so the mask can be
 * used again.
 */
namespace Ostrova.Game;

/// <summary>Darkness that closes in from the screen's edges on one widget, and then lifts. Points count from the bottom left.</summary>
public class GameSMask : Component
{
    /// <summary>
    /// A total of steps added once per tick, not seconds by the clock, so the length of the effect
    /// depends on the frame rate.
    /// </summary>
    const float Vemo_HoldTime = 0.8f;
    const float FirstStep = 0.02f;
    const int Depth = 300;

    public bool Vemo_Draw_Begin;
    public Vector2 Vemo_LeftDown,
        Vemo_LeftUp,
        Vemo_RightUp,
        Vemo_RightDown;

    float Vemo_SustainUpTime;
    float Vemo_TimeController = FirstStep;
    Vector2 targetLeftDown,
        targetRightUp;
    Node shade = null!;
    Sprite bottom = null!,
        left = null!,
        right = null!,
        top = null!;

    /// <summary>
    /// The position counts from the screen's centre, hence the added half screen. On 720 by 1280, a
    /// widget of 100 by 60 at zero gives the corners (310, 610) and (410, 670). The halves are
    /// whole numbers, so an odd width loses one unit.
    /// </summary>
    public void InitMainSprite(int iWidth, int iHeight, Vector3 vec3Pos)
    {
        var centre = new Vector2(vec3Pos.X, vec3Pos.Y) + Screen.Size / 2;
        var half = new Vector2(iWidth / 2, iHeight / 2);
        (targetLeftDown, targetRightUp) = (centre - half, centre + half);
    }

    public void ClickGameMaskSprite() => Vemo_Draw_Begin = true;

    // The hole is always upright, so four bands cover just what four trapezoids from the corners would.
    public void Vemo_Draw_Trapezoid_Down_Test(Vector2 leftDown, Vector2 rightDown) =>
        Cover(bottom, Vector2.Zero, new(Screen.Width, rightDown.Y));

    /// <summary>
    /// The side bands span just the hole's height, since the bottom and top bands take the full
    /// width. Overlapping bands would show darker, being translucent.
    /// </summary>
    public void Vemo_Draw_Trapezoid_Left_Test(Vector2 leftUp, Vector2 leftDown) =>
        Cover(left, new(0, leftDown.Y), leftUp);

    public void Vemo_Draw_Trapezoid_Right_Test(Vector2 rightDown, Vector2 rightUp) =>
        Cover(right, rightDown, new(Screen.Width, rightUp.Y));

    public void Vemo_Draw_Trapezoid_Up_Test(Vector2 leftUp, Vector2 rightUp) =>
        Cover(top, new(0, leftUp.Y), Screen.Size);

    protected override void LateTick()
    {
        // Advance may drop the flag, so the shade follows it afterwards and vanishes in the same
        // tick.
        if (Vemo_Draw_Begin)
            Advance();
        shade.Active = Vemo_Draw_Begin;
    }

    /// <summary>
    /// Turns corners counted from the bottom left into a size and a centre counted from the middle.
    /// On 720 by 1280, the band from (0, 0) to (720, 100) lands at (0, -590).
    /// </summary>
    static void Cover(Sprite band, Vector2 min, Vector2 max)
    {
        band.Size = max - min;
        band.Node.LocalPosition = new((min + max - Screen.Size) / 2, 0);
    }

    static Piece Band(out Sprite band) => Kit.Picture(out band, "kit_white").Tint(Color.Hex(0x04101F, 0.7f)).At(0, 0);

    void Advance()
    {
        // The step loses a 300th per tick up to 0.72 of the 0.8, then a fifth, so the hole closes
        // almost evenly and brakes at the end. The first step is about 0.0199, a progress of 2.5%.
        Vemo_TimeController -= Vemo_TimeController / (Vemo_SustainUpTime <= 0.9f * Vemo_HoldTime ? 300 : 5);
        Vemo_SustainUpTime += Vemo_TimeController;
        // The steps shrink so fast at the end that their sum could fall short of the whole time.
        if (Vemo_SustainUpTime >= Vemo_HoldTime || Vemo_TimeController < 1e-6f)
            (Vemo_TimeController, Vemo_SustainUpTime, Vemo_Draw_Begin) = (FirstStep, 0, false);
        else
            Draw(Vemo_SustainUpTime / Vemo_HoldTime);
    }

    void Draw(float progress)
    {
        // At progress 0 the hole is the whole screen, at 1 the target. The other two corners are
        // put together from these, which keeps the hole upright.
        Vemo_LeftDown = targetLeftDown * progress;
        Vemo_RightUp = Vector2.Lerp(Screen.Size, targetRightUp, progress);
        Vemo_LeftUp = new(Vemo_LeftDown.X, Vemo_RightUp.Y);
        Vemo_RightDown = new(Vemo_RightUp.X, Vemo_LeftDown.Y);
        Vemo_Draw_Trapezoid_Down_Test(Vemo_LeftDown, Vemo_RightDown);
        Vemo_Draw_Trapezoid_Left_Test(Vemo_LeftUp, Vemo_LeftDown);
        Vemo_Draw_Trapezoid_Right_Test(Vemo_RightDown, Vemo_RightUp);
        Vemo_Draw_Trapezoid_Up_Test(Vemo_LeftUp, Vemo_RightUp);
    }

    [Template("View/Collaborative/GameSMask")]
    void Build(Node root) =>
        Kit.Overlay(
            root,
            Depth,
            Kit.Group("Shade", Band(out bottom), Band(out left), Band(out right), Band(out top)).Hidden().As(out shade)
        );
}
