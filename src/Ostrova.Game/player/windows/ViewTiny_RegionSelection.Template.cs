/*
 * Builds the region window from three frames of equal width: the main one with two choosers and
 * the confirm button, and one list each for provinces and cities. Both lists start hidden, and
 * ShowPanel later keeps one frame visible at a time. The two grids share one prototype entry,
 * which FillList clones as the names need it.
 */
namespace Ostrova.Game;

public partial class ViewTiny_RegionSelection
{
    const float FrameWidth = 560;
    const float EntryWidth = 228;
    const float EntryHeight = 68;

    Grid ProvinceGrid = null!;
    Grid CityGrid = null!;
    Node mainPanel = null!;
    Node provincePanel = null!;
    Node cityPanel = null!;
    Label lblProvince = null!;
    Label lblCity = null!;
    /// <summary>
    /// Shows the chosen province's name, not a fixed caption, so CityCtrl has to set it.
    /// </summary>
    Label lblCityListTitle = null!;
    OnclickEnhance btnProvince = null!;
    OnclickEnhance btnCity = null!;
    OnclickEnhance btnOk = null!;
    PAndCItem itemTemplate = null!;

    [Template("View/VTiny/ViewTiny_RegionSelection")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.Blocks,
            Kit.Frame(
                    Kit.Title("_RegionSelect"),
                    null,
                    Kit.Sheet(
                        Chooser("player_Province", "btnProvince", out btnProvince, out lblProvince),
                        Chooser("player_City", "btnCity", out btnCity, out lblCity),
                        Kit.Paragraph("_RegionSelectWarn").Tint(Palette.Caption),
                        Kit.PrimaryButton("_Btn_Sure", out btnOk)
                    )
                )
                .Named("Main")
                .Width(FrameWidth)
                .As(out mainPanel),
            ListFrame(Kit.Title("player_Province"), out ProvinceGrid).Named("Provinces").As(out provincePanel),
            ListFrame(Kit.Title(out lblCityListTitle), out CityGrid).Named("Cities").As(out cityPanel),
            Kit.Part<PAndCItem>(
                    out _,
                    entry =>
                        Kit.ListRow(Kit.Text(out entry.lblName).Font(27))
                            .Size(EntryWidth, EntryHeight)
                            .Clickable(out entry.BtnMain)
                )
                .Prototype(out itemTemplate)
        );

    static Piece Chooser(string captionKey, string name, out OnclickEnhance button, out Label choice) =>
        Kit.Row(
            Kit.Text(captionKey).Left().Width(120),
            Kit.ListRow(Kit.Heading(out choice), Kit.Icon("glyph_down", 32).Tint(Palette.Teal))
                .Named(name)
                .Height(80)
                .Grow()
                .Clickable(out button)
        );

    /// <summary>
    /// A grid cell is the entry plus a gap of 10: two columns of 238 take 476 of the frame's 560,
    /// and at 78 a row the height of 660 shows about eight rows before scrolling.
    /// </summary>
    static Piece ListFrame(Piece title, out Grid grid) =>
        Kit.Frame(title, null, Kit.Sheet(Kit.List(out grid, EntryWidth + 10, EntryHeight + 10, columns: 2).Height(660)))
            .Width(FrameWidth)
            .Hidden();
}
