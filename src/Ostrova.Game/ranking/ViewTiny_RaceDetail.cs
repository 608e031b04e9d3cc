/*
 * Fills a dialog with the details of one race and offers the button that enters it. ShowNew stores
 * the race in Detail, writes the labels, picks which of two buttons is active and lists one row
 * per reward band. The click handlers are attached once in OnCreated and read Detail at the moment
 * of the click, so a later ShowNew changes the race they enter without attaching them again.
 */
namespace Ostrova.Game;

/// <summary>One race: what it counts, when it runs, who may enter, what each band of places wins, and the way in.</summary>
public class ViewTiny_RaceDetail : RaceDialog
{
    const float ToastSeconds = 1.3f;

    public RaceInfoDetail Detail = null!;

    public ClickDad m_btnGo = null!;
    ClickDad btnNotGo = null!;
    Label lblKind = null!;
    Label lblSubject = null!;
    Label lblTime = null!;
    Label lblLevels = null!;
    Sprite icon = null!;

    public static ViewTiny_RaceDetail Instance => SingleView<ViewTiny_RaceDetail>.Instance;

    public void ShowNew(RaceInfoDetail detail)
    {
        Detail = detail;
        In();
        var kind = (RaceType)detail.Type;
        lblName.Text = Race.NameOf(detail.Place);
        lblKind.Text = RaceTexts.Kind(kind);
        lblSubject.Text = RaceTexts.Subject(kind, detail.FishID);
        icon.Picture = RaceTexts.KindIcon(kind, detail.FishID);
        lblTime.Text = detail.TimeRange;
        lblLevels.Text = RaceTexts.Levels(detail.StartLv, detail.EndLv);
        lblLevels.Node.Active = !detail.IsGuide;
        // Build stacks the two buttons in the same spot: m_btnGo enters the race, btnNotGo only
        // shows a short notice. Their conditions must stay opposites, or both or neither would be
        // visible.
        m_btnGo.Node.Active = detail.CanRace;
        btnNotGo.Node.Active = !detail.CanRace;
        // Index pairs each reward with its position from 0, so three rewards give bands 0, 1 and
        // 2. The order of Reward therefore decides which band a row stands for.
        ListRows<RaceRewardItem, (int Band, string Reward)>(
            detail.Reward.Index(),
            (row, band) => row.Init(band.Band, band.Reward)
        );
        Race.ContinueTour();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_btnGo.onClick = _ => Race.Enter(Detail);
        btnNotGo.onClick = _ => CommUIRem.ShowCommonMark("_Racenoopen", null, null, ToastSeconds);
    }

    [Template("View/VTiny/ViewTiny_RaceDetail")]
    void Build(Node root) =>
        BuildDialog(
            root,
            Kit.Row(
                Kit.Stack(Kit.Picture("kit_rarity_2").Fill(), Kit.Icon(out icon, "icon_fish", 84)).Size(108),
                Kit.Column(
                    gap: 4,
                    Kit.Row(Kit.Caption("_RaceType").Left(), Kit.Text(out lblKind).Right()),
                    Kit.Row(Kit.Caption("_RenWuTarget").Left(), Kit.Text(out lblSubject).Right()),
                    Kit.Text(out lblTime).Left().Tint(Palette.Orange),
                    Kit.Caption(out lblLevels).Left()
                )
            ),
            Kit.List(out grid, 520, 96).Height(400),
            Kit.Stack(Kit.PrimaryButton("_Enter", out m_btnGo), Kit.Button(Tone.Disabled, "_Enter", out btnNotGo)),
            RaceRewardItem.Row().Size(516, 88).Prototype(out prototype)
        );
}
