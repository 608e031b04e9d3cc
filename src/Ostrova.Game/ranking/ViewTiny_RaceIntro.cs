/*
 * Shows the rules text of one race kind until the player closes it with either button, both of
 * which call Out.
 */
namespace Ostrova.Game;

/// <summary>The rules of a race kind, and how long a player may fish after joining.</summary>
public class ViewTiny_RaceIntro : IView_Tiny
{
    ClickDad btnClose = null!;
    ClickDad btnOk = null!;
    Label lblText = null!;

    public static ViewTiny_RaceIntro Instance => SingleView<ViewTiny_RaceIntro>.Instance;

    /// <summary>
    /// Kinds 1 to 5 have a text: kind 3 gives the text of _RaceIntro3, a line break, and
    /// _RaceInfoDesc filled in with the player's race time. For another kind the result is an empty
    /// string, and the dialog opens without rules.
    /// </summary>
    public static string TextOf(int kind) =>
        kind is >= 1 and <= 5
            ? LocalizationFishS.Get($"_RaceIntro{kind}")
                + "\n"
                + LocalizationFishS.Get("_RaceInfoDesc", ka_UserInfo.GetUserRaceTime)
            : "";

    public void Show(int kind)
    {
        In();
        lblText.Text = TextOf(kind);
        Kit.Relayout(mGo);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        btnClose.onClick = btnOk.onClick = _ => Out();
    }

    [Template("View/VTiny/ViewTiny_RaceIntro")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            540,
            Kit.Title("_RaceIntroTitle"),
            Kit.Close(out btnClose),
            Kit.Paragraph(out lblText, lines: 6),
            Kit.PrimaryButton("_Btn_Ok", out btnOk)
        );
}
