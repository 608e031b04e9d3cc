/*
 * Tells the player that fishing time in a race has run out, and sends them out of the race scene
 * when the race itself is over.
 */
namespace Ostrova.Game;

/// <summary>Says that the player's own time in the race, or the race itself, is over.</summary>
public class ViewTiny_RaceTime : IView_Tiny
{
    ClickDad btnOk = null!;
    Label lblTitle = null!;
    Label lblText = null!;

    public static ViewTiny_RaceTime Instance => SingleView<ViewTiny_RaceTime>.Instance;

    public void Show(bool bCast)
    {
        In();
        // The race counts as over if the player's time lasted to its end, or if a broadcast comes
        // once the server time has reached that end. A player whose time stops 20 minutes early,
        // with bCast false, is told only that their own time is up.
        bool isOver =
            Race.DateTimeMyEnd >= Race.DateTimeRaceEnd || (bCast && ToolTime.SerTimeNewest >= Race.DateTimeRaceEnd);
        lblTitle.Text = LocalizationFishS.Get(isOver ? "_RaceOver" : "_MyRaceTimeOver");
        lblText.Text = LocalizationFishS.Get(
            isOver ? "_RaceOverDetail"
            : !bCast ? "_MyRaceTimeOverDetail"
            : Race.LastRank != null ? "_MyRaceTimeOverDetail2"
            : "_MyRaceTimeOverDetail3"
        );
        // Set on each Show, because the button leaves the game only when the race is over.
        btnOk.onClick = isOver
            ? _ =>
            {
                ViewInner_CommTops.Instance.ExitGame();
                Out();
            }
            : _ => Out();
        Kit.Relayout(mGo);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
    }

    [Template("View/VTiny/ViewTiny_RaceTime")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            520,
            Kit.Title(out lblTitle),
            null,
            Kit.Paragraph(out lblText, lines: 4),
            Kit.PrimaryButton("_Btn_Ok", out btnOk)
        );
}
