/*
 * Gives a developer a row of buttons, each of which puts a new instance of its charge window on
 * the scene's view node. Of must fill the button slots before OnCreated gives them their clicks.
 */
namespace Ostrova.Game;

/// <summary>A developer's panel: three buttons that open the charge windows from their templates.</summary>
public partial class TestCharge : Component
{
    const string Folder = "UI/Charge/";
    static readonly string[] Windows = ["Charge", "BuyGod", "BuyJewel"];

    public ClickDad[] buttons = new ClickDad[3];

    protected override void OnCreated()
    {
        for (int i = 0; i < Windows.Length; i++)
        {
            // The click captures this copy; capturing i would leave each click reading Windows[3],
            // past the end.
            string name = Windows[i];
            buttons[i].onClick = _ => ShowUI(name);
        }
    }

    public static void ShowUI(string strUI)
    {
        if (Resources.TryLoad<Template>(Folder + strUI) is not { } template)
            return;
        var window = template.Instantiate();
        window.SetParent(UISceneManager.IViewScene, keepWorld: false);
        window.LocalPosition = Vector3.Zero;
        window.LocalScale = Vector3.One;
        window.Active = true;
    }

    public static Piece Of(out TestCharge panel) =>
        Kit.Part(
            out panel,
            p =>
                Kit.Row(
                    8,
                    Kit.Repeat(Windows.Length, i => Kit.SmallButton(Windows[i], out p.buttons[i]).Named(Windows[i]))
                )
        );
}
