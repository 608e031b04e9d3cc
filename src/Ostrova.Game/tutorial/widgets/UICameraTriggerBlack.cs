/*
 * Darkens the screen around one control with four sprites and draws a line between two nodes. A
 * caller sets the hole with Vemo_InitMainSprite, then starts the closing or holds the frame shut.
 * Those calls only store state, which LateTick turns into sprites. Vemo_SustainUpTime is the
 * progress of the closing, and the line follows its nodes' positions, so it grows while its end
 * moves.
 */
namespace Ostrova.Game;

/// <summary>A dark frame over the whole interface that closes in on one control, and a guide line. It takes no input.</summary>
public class UICameraTriggerBlack : Component
{
    const string TemplatePath = "RunTutorial/DarkMask";
    const int Depth = 700;
    const float Vemo_HoldTime = 0.8f,
        FirstStep = 0.02f;
    const float LineWidth = 4;

    static UICameraTriggerBlack? instance;

    public bool Vemo_Draw_Begin,
        Vemo_Draw_Hide,
        Vemo_Draw_Line;

    /// <summary>The corners of the hole, from the screen's bottom left.</summary>
    public Vector2 Vemo_MainSprite_LeftDown,
        Vemo_MainSprite_RightUp;

    float Vemo_SustainUpTime,
        Vemo_TimeController = FirstStep;
    DrawLine_Param drawLineParam = new();
    Sprite[] sides = [];
    Sprite line = null!;

    /// <summary>Made on first use.</summary>
    public static UICameraTriggerBlack Instance =>
        instance != null
            ? instance
            : instance = Resources
                .Instantiate(TemplatePath, UISceneManager.IViewTiny.Parent)
                .Get<UICameraTriggerBlack>()!;

    static Vector2 ScreenSize => new(Screen.Width, Screen.Height);

    /// <summary>
    /// Shifts a position counted from the screen's centre to the bottom left: at 1000 by 600, (0,
    /// 0) becomes (500, 300). Twitterlator swaps width and height. The corners are taken once and
    /// do not follow a widget that moves later.
    /// </summary>
    public void Vemo_InitMainSprite(Widget widget, bool Twitterlator)
    {
        var half = (Twitterlator ? new Vector2(widget.Height, widget.Width) : widget.Size) / 2;
        var centre = widget.Node.Position.AsVector2() + ScreenSize / 2;
        (Vemo_MainSprite_LeftDown, Vemo_MainSprite_RightUp) = (centre - half, centre + half);
    }

    public void Vemo_ClickGameMaskSprite() => Vemo_Draw_Begin = true;

    /// <summary>
    /// Despite the name, true holds the frame fully closed, and false leaves it to the closing
    /// movement.
    /// </summary>
    public void Vemo_HideGameMaskSprite(bool isShow) => Vemo_Draw_Hide = isShow;

    /// <summary>
    /// Hiding puts the end back on the start and does not call act. Showing calls act last, after
    /// the move and the flash's fade where param asks for them.
    /// </summary>
    public void Vemo_DrawLineCtrl(DrawLine_Param param, Action? act)
    {
        (drawLineParam, Vemo_Draw_Line) = (param, param.isShow);
        var end = param.endUIPos!.Node;
        if (!param.isShow)
        {
            param.panelShanShuo.OrNull()?.Alpha = 0;
            end.Position = param.startUIPos!.Node.Position;
            return;
        }
        var onArrival = param.isShowShanShuo ? () => Flash(param, act) : act;
        if (param.isMove)
        {
            end.MoveLocalTo(param.endMoveUIPos, param.moveTimer).OnComplete(onArrival);
            return;
        }
        end.LocalPosition = param.endMoveUIPos;
        onArrival?.Invoke();
    }

    protected override void LateTick()
    {
        if (Vemo_Draw_Begin)
            CloseIn();
        // The tick that completes the closing has already reset the progress to 0, so the frame
        // vanishes unless Vemo_Draw_Hide is set.
        ShowFrame(Vemo_Draw_Hide ? 1 : Vemo_SustainUpTime / Vemo_HoldTime);
        line.Node.Active = Vemo_Draw_Line && drawLineParam.startUIPos != null && drawLineParam.endUIPos != null;
        if (line.Node.Active)
            StretchLine(drawLineParam.startUIPos!.Node.Position, drawLineParam.endUIPos!.Node.Position);
    }

    static void Flash(DrawLine_Param param, Action? act)
    {
        param.shanShuo!.Active = true;
        param.shanShuo.SetParent(param.endUIPos!.Node);
        param.shanShuo.ResetLocal();
        // Has to follow ResetLocal, which would undo it.
        param.shanShuo.LocalScale = new(param.shanShuoScale);
        var panel = param.panelShanShuo = param.shanShuo.Get<Panel>()!;
        panel.Alpha = param.isTweenAlpha ? 0.01f : 1;
        if (param.isTweenAlpha)
            panel.FadeTo(1, param.tweenTimer).OnComplete(act);
        else
            act?.Invoke();
    }

    static void Cover(Sprite side, Vector2 from, Vector2 to)
    {
        // A hole that reaches past the screen's edge would give a negative size, so the size stops
        // at zero.
        side.Size = Vector2.Max(to - from, Vector2.Zero);
        side.Node.Position = new((from + to - ScreenSize) / 2, 0);
    }

    // Nearly steady at first, and braking hard over the last tenth.
    void CloseIn()
    {
        // Progress counts ticks, not seconds: 0.72 is passed after 35, and 0.8 after 14 more. The
        // braked steps can only add up to about 0.804, so dividing by 4 instead of 5 would never
        // reach the end.
        Vemo_TimeController -= Vemo_TimeController / (Vemo_SustainUpTime <= 0.9f * Vemo_HoldTime ? 300 : 5);
        Vemo_SustainUpTime += Vemo_TimeController * 1.1f;
        if (Vemo_SustainUpTime >= Vemo_HoldTime)
            (Vemo_TimeController, Vemo_SustainUpTime, Vemo_Draw_Begin) = (FirstStep, 0, false);
    }

    void ShowFrame(float closed)
    {
        foreach (var side in sides)
            side.Node.Active = closed > 0;
        // At 1000 by 600 with corners (400, 200) and (600, 300), half closed gives (200, 100) and
        // (800, 450).
        var low = Vemo_MainSprite_LeftDown * closed;
        var high = Vector2.Lerp(ScreenSize, Vemo_MainSprite_RightUp, closed);
        Cover(sides[0], Vector2.Zero, new(Screen.Width, low.Y));
        // Left and right fill only the height between the other two, since overlapping translucent
        // sprites would look darker.
        Cover(sides[1], new(0, low.Y), new(low.X, high.Y));
        Cover(sides[2], new(high.X, low.Y), new(Screen.Width, high.Y));
        Cover(sides[3], new(0, high.Y), ScreenSize);
    }

    /// <summary>
    /// From (0, 0) to (30, 40) the sprite is 50 long, centred on (15, 20) and turned by about 53
    /// degrees.
    /// </summary>
    void StretchLine(Vector3 from, Vector3 to)
    {
        line.Size = new(Vector3.Distance(from, to), LineWidth);
        line.Node.Position = (from + to) / 2;
        line.Node.LocalEuler = new(0, 0, float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)));
    }

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Overlay(
            root,
            Depth,
            [
                .. Kit.Repeat(out sides, 4, _ => Kit.Picture("kit_white").Tint(Color.Black).Alpha(0.55f).Hidden()),
                Kit.Picture(out line, "kit_white").Tint(Palette.Gold).Hidden(),
            ]
        );
}
