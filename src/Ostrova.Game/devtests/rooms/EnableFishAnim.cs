/*
 * Makes its button in code and lets one flag rule it: while m_bInit is true Tick keeps the button
 * active, and a press clears the flag and loads the scene named in m_strAniamteScene.
 */
namespace Ostrova.Game;

/// <summary>A small button at the top left of the screen that leaves for the fish animation scene.</summary>
public sealed class EnableFishAnim : Component
{
    public const string TemplatePath = "View/DevTests/EnableFishAnim";
    /// <summary>
    /// Higher than the 900 from which DevRoom.Raise numbers its panels.
    /// </summary>
    const int OverAllWindows = 1000;
    static readonly Vector2 ButtonSize = new(100, 40);

    public static EnableFishAnim? Instance { get; private set; }

    public string m_strAniamteScene = TestFishAnimate.SceneName;
    public bool m_bInit = true;

    [SetLater]
    Node button = null!;

    /// <summary>Kept for the scenes that call it; it adds nothing.</summary>
    public void AddTestScene() { }

    protected override void OnCreated()
    {
        m_bInit = true;
        Instance = this;
        // Positions count from the middle of the screen: at 1280 by 720 the centre of the button
        // is at -590, 340, flush with the top left corner.
        button = new Node("TestAniamte", Node)
        {
            Position = new((ButtonSize.X - Screen.Width) / 2, (Screen.Height - ButtonSize.Y) / 2, 0),
        };
        button.Add<Panel>().Depth = OverAllWindows;
        button.Attach(
            new Sprite
            {
                Solid = true,
                Color = Color.Black.WithAlpha(0.6f),
                Size = ButtonSize,
            }
        );
        new Node("Caption", button).Attach(new Label { Text = "TestAniamte", Size = ButtonSize });
        HitArea.On(button).Clicked = Press;
    }

    protected override void Tick() => button.Active = m_bInit;

    void Press()
    {
        // The button goes only at the next Tick, so a second press before that must not load the
        // scene again.
        if (!m_bInit)
            return;
        m_bInit = false;
        Scenes.Load(m_strAniamteScene);
    }

    [Template(TemplatePath)]
    static void Build(Node root) => root.Add<EnableFishAnim>();
}
