/*
 * Shows one icon and name in a window that plays itself in and then waits for its button. Init
 * fills the window and opens it, while the entrance runs as a routine that OnCreated starts. The
 * fields come from Build, so both need it to have run first.
 */
namespace Ostrova.Game;

/// <summary>The plain notice of an unlock: an icon and its name.</summary>
public sealed class ViewTiny_CommonFunOpen : IView_Tiny
{
    const string Appear = "LevelUpNewOpen";
    const string Rise = "LevelUpNewOpenFly";

    Sprite MainFunIcon = null!;
    Label lblMainName = null!;
    ClickDad btnClose = null!;
    ClipPlayer m_FunOpen = null!;

    public void Init(string spriteName, string name)
    {
        (MainFunIcon.Picture, lblMainName.Text) = (spriteName, name);
        In();
    }

    protected override void OnCreated()
    {
        (isFullScreen, bDestroyOnClose) = (true, true);
        base.OnCreated();
        btnClose.onClick = _ => Out();
        StartRoutine(Present());
    }

    IEnumerator Present()
    {
        // The clips run one after the other, 0.5 s each, so the button, hidden by Build, appears
        // only after about one second.
        foreach (string clip in new[] { Appear, Rise })
        {
            m_FunOpen.Restart(clip);
            yield return Wait.Seconds(m_FunOpen[clip]!.Length);
        }
        btnClose.Node.Active = true;
    }

    [Template("View/VTiny/ViewTiny_CommonFunOpen")]
    void Build(Node root)
    {
        Kit.Window(
            root,
            Behind.Blocks,
            Kit.Group(
                "Prize",
                Kit.Rays(520),
                Kit.Icon(out MainFunIcon, size: 220),
                Kit.Title(out lblMainName).Width(520).At(0, -170)
            ),
            Kit.PrimaryButton("home_Continue", out btnClose).At(0, -260).Hidden()
        );
        // Both clips find their target by the group's name, "Prize".
        m_FunOpen = root.Add<ClipPlayer>()
            .Add(
                new Clip(Appear, 0.5f).Scale("Prize", (0, 0f), (0.5f, 1f, Ease.OutBack)),
                new Clip(Rise, 0.5f).Position("Prize", (0, Vector3.Zero), (0.5f, new Vector3(0, 100, 0), Ease.OutQuad))
            );
    }
}
