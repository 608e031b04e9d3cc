/*
 * Builds a captioned button under its own node, and each click on it flips the wanted state of the
 * command window through ShowUICMD. The window is created on the first request and reused
 * afterwards. Other code can call ShowUICMD through Instance, whether or not the button is
 * visible.
 */
namespace Ostrova.Game;

/// <summary>Puts a small developer's button on the home screen that shows and hides the command window.</summary>
public class EnableCMD : Component
{
    public const string WindowPath = "View/Collaborative/UI_CMD";
    const int OverAllWindows = 1000;
    const int ButtonWidth = 104;
    const int ButtonHeight = 40;
    const int CaptionSize = 18;
    const int ButtonFromTop = 400;

    public Node? m_objUICMD;
    public bool m_bShowUICMD = true;

    [SetLater]
    Node button = null!;

    public static EnableCMD? Instance { get; private set; }

    public void ShowUICMD(bool show)
    {
        if (m_objUICMD == null)
            m_objUICMD = Resources.Instantiate(WindowPath, UISceneManager.Instance.tmViewTiny);
        // Stores the state along with applying it, so the next click asks for the opposite even
        // after a call from elsewhere.
        m_objUICMD.Active = m_bShowUICMD = show;
    }

    protected override void OnCreated()
    {
        Instance = this;
        button = new Node("TestLevel", Node);
        // Coordinates start at the screen's centre. At 1280 by 720 this gives (-588, -60): flush
        // with the left edge, and 400 below the top position of 340.
        button.Position = new((ButtonWidth - Screen.Width) / 2, (Screen.Height - ButtonHeight) / 2 - ButtonFromTop, 0);
        BuildPlate(button, "TestLevel", new(ButtonWidth, ButtonHeight));
        HitArea.On(button).Clicked = () => ShowUICMD(!m_bShowUICMD);
    }

    /// <summary>
    /// Only the child node is switched off, so this component keeps ticking and can bring the
    /// button back.
    /// </summary>
    protected override void Tick() => button.Active = UISceneManager.Instance.m_CurrSceneType == SCENEType.UI_Main;

    static void BuildPlate(Node node, string caption, Vector2 size)
    {
        node.Add<Panel>().Depth = OverAllWindows;
        node.Attach(
            new Sprite
            {
                Solid = true,
                Color = Color.Black.WithAlpha(0.6f),
                Size = size,
            }
        );
        new Node("Caption", node).Attach(
            new Label
            {
                Text = caption,
                Size = size,
                FontSize = CaptionSize,
            }
        );
    }
}
