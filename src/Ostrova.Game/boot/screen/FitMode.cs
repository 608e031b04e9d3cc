/*
 * Turns the screen's width and height into static numbers that windows and cameras share.
 * OnCreated calls Measure, the Fit methods then apply the results to nodes and widgets, and
 * CameraFit multiplies its field of view by m_scale. Until Measure has run, m_scale is 1 but
 * m_fScaleRadio is 0, so a node fitted by FitAspectHighScale too early would shrink to nothing.
 */
namespace Ostrova.Game;

/// <summary>The classes of screen shape by which windows pick their layout.</summary>
public enum ka_FitOption
{
    Aspect_Universal,
    Aspect_High,
    Aspect_Higher,
    Aspect_HighX,
}

/// <summary>Measures the screen once, at boot, and publishes how windows and cameras should fit it.</summary>
public sealed class FitMode : Component
{
    public const int ManualWidth = 640;
    public const int ManualHeight = 1136;
    public const float m_fAspectHigher = 0.7f;
    public const float m_fAspectHigh = 0.6f;
    public const float m_fAspcetUniversal = 0.56f;
    public const float m_fAspcetHighX = 0.46f;

    public static float CurManualHeight;

    /// <summary>How much taller the screen is than the design.</summary>
    public static float m_heightAdd;

    /// <summary>The factor of the cameras' fields of view.</summary>
    public static float m_scale = 1;

    public static ka_FitOption eFitOption;
    public static float m_fScaleRadio;

    /// <summary>The screen has a notch.</summary>
    public static bool m_fPhoneType;

    public static float m_fScenePercent = 1;
    public static float m_fSceneDifference = 1;
    public static float m_fIpadScaleRadio = 0.85f;
    public static float m_fAquaFitDis = 40;

    public static void Measure(float width, float height)
    {
        // Without the cast 1136 / 640 would be a whole-number division and give 1 instead of
        // 1.775.
        bool isTaller = height / width > (float)ManualHeight / ManualWidth;
        // The width stays at 640 units and only the height grows: 1125 x 2436 gives 640 / 1125 *
        // 2436, rounded to 1386, so m_heightAdd is 250 and m_scale about 1.22. A squatter screen
        // such as 768 x 1024 keeps 1136, 0 and 1.
        CurManualHeight = isTaller ? MathF.Round(ManualWidth / width * height) : ManualHeight;
        m_heightAdd = CurManualHeight - ManualHeight;
        m_scale = CurManualHeight / ManualHeight;

        float aspect = width / height;
        m_fPhoneType = GetPhoneType();
        m_fScaleRadio = m_fAspcetUniversal / aspect;
        // The arms are tried from the top, so the widest shape must come first: 768 x 1024 is 0.75
        // and gives Aspect_Higher, 1125 x 2436 is about 0.462 and gives Aspect_HighX.
        eFitOption = aspect switch
        {
            > m_fAspectHigher => ka_FitOption.Aspect_Higher,
            > m_fAspectHigh => ka_FitOption.Aspect_High,
            > m_fAspcetHighX and <= m_fAspcetUniversal => ka_FitOption.Aspect_HighX,
            _ => ka_FitOption.Aspect_Universal,
        };
    }

    public static bool GetPhoneType() => false;

    public static void FitPosX(Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    public static void FitPosY(Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };

    public static void FitPosXY(Node node, float x, float y) =>
        node.LocalPosition = node.LocalPosition with { X = x, Y = y };

    public static void FitScaleX(Node node, float factor) => node.LocalScale *= new Vector3(factor, 1, 1);

    public static void FitScaleY(Node node, float factor) => node.LocalScale *= new Vector3(1, factor, 1);

    public static void FitScale(Node node, float factor) => node.LocalScale *= factor;

    /// <summary>
    /// X alone is read and the product is written to all three axes, so a node with unequal axes
    /// loses its proportions. A second call scales it again.
    /// </summary>
    public static void FitAspectHighScale(Node node) => node.LocalScale = new(node.LocalScale.X * m_fScaleRadio);

    public static void FitScreenSize(Widget widget) => PreStart.ReSizeFullScreen(widget);

    public static void FitScreenSizeW(Widget widget) => widget.Width = PreStart.ScreenWidth;

    public static void ScaleToScreenSize(Widget widget)
    {
        // The cast keeps the fraction of the ratio; the new width is then cut down to a whole
        // number.
        float factor = (float)PreStart.ScreenWidth / ManualWidth;
        widget.Width = (int)(widget.Width * factor);
        FitPosX(widget.Node, widget.Node.LocalPosition.X * factor);
        ka_Debugger.Log($"ScaleToScreenSize {widget.Name}: {factor}");
    }

    protected override void OnCreated()
    {
        StartRoutine(PreStart._Launch(PreStart.LAUNCH_STEP_200, "", needsDeviceId: false));
        Measure(Screen.Width, Screen.Height);
    }
}
