/*
 * Runs the season 2 notice from loading its prizes to destroying them. OnCreated comes first, as
 * it finds the reel shader and listens to the scrolling; Init then loads the prize models, wires
 * the buttons and opens the window through In. In schedules the track and fills in the dates and
 * the big reward, which UpdateMainShow changes again as the track moves. LoadModel and Place work
 * on one prize at a time and share its kind through m_Type.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>
/// The notice of season 2: its whole track as a row that scrolls, the big reward of the stretch in view, its tackle
/// prizes turning in their glow, and the season's dates.
/// </summary>
public partial class ViewTiny_SeasonTheoryNoticeOld : SeasonNoticePopup
{
    const string UnlitShader = "Unlit/Texture";
    const string RodFolder = "RodPref/";
    const string SkinEnd = "_02";
    const float SoundVolume = 0.3f;
    const float ListDelay = 0.1f;

    /// <summary>
    /// The first two end in "_02", so their ids serve as model names. The bait and the line end in
    /// "_01" and are looked up in the item table.
    /// </summary>
    static readonly string[] Prizes = ["Rod_0005_02", "Sr_0005_02", "Bait_0005_01", "Line_0008_01"];
    /// <summary>
    /// Names of child nodes in the rod model. A name that the loaded rod lacks is skipped.
    /// </summary>
    static readonly string[] ShadedRodParts = ["对象001", "Ro_0008_01", "Ro_0001_01"];
    static readonly Vector3 RodTilt = new(-74.3f, 3.42f, 9.13f);

    /// <summary>
    /// Filled by reference in Place and owned by this window, which destroys them in BeforeClose.
    /// </summary>
    public Node? m_goRod,
        m_goReel,
        m_goLure;
    /// <summary>
    /// The kind of the prize being loaded: LoadModel must set it before Place reads it.
    /// </summary>
    public ka_PropType m_Type;
    public readonly List<SeasonTheoryLvRewardItem> _listSeasonTheoryLvRewardItem = [];

    float _fScrollViewOffsetX;
    int x;
    int _iTempLv;
    /// <summary>
    /// The level now shown as the big reward, kept to tell when the stretch changes.
    /// </summary>
    int _iLv;
    Shader modelShaderTexture = null!;

    public void Init()
    {
        foreach (string prize in Prizes)
            LoadModel(prize);
        m_btnSeasonTheory.onClick = _ => GoSeasonTheory();
        m_btnClose.onClick = _ => Close(null);
        In();
        ViewEffectCtrl.Show_TinyA1(this);
    }

    public override void In()
    {
        base.In();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, SoundVolume);
        // The track comes a moment later than the rest. BuildTrack therefore calls UpdateMainShow
        // again once the cells are laid out.
        CallLater(BuildTrack, ListDelay);
        UpdateMainShow();
        ShowDates();
    }

    protected override void BeforeClose()
    {
        // The list holds copies of the references, so the fields are cleared separately afterwards
        // and keep no destroyed node.
        foreach (var model in (Node?[])[m_goRod, m_goReel, m_goLure])
            if (model != null)
                model.Destroy();
        (m_goRod, m_goReel, m_goLure) = (null, null, null);
    }

    /// <summary>Shows the big reward of the stretch of five that the track's right edge has reached.</summary>
    public void UpdateMainShow()
    {
        if (scrollViewReward == null)
            return;
        _fScrollViewOffsetX = scrollViewReward.ClipOffset.X;
        // Offset plus width is the right edge, and dividing by the cell width gives its column.
        // With a panel 580 wide, offset 0 gives 580 / 116 = 5 and offset 116 gives 6.
        x = (int)MathF.Floor((_fScrollViewOffsetX + scrollViewReward.Width) / CellWidth);
        _iTempLv = SeasonTheoryLvRewardMainItem.LevelAt(x);
        // Scrolling calls this repeatedly, so the big reward is set up again only when its level
        // changes.
        if (_iTempLv == _iLv)
            return;
        _iLv = _iTempLv;
        seasonTheoryLvRewardMainItem.InitMain(_iLv);
    }

    /// <summary>The item details hide the models while they stand over the notice.</summary>
    public void ModelCtrl(bool show) => goModel.Active = show;

    protected override void OnCreated()
    {
        base.OnCreated();
        isFullScreen = bDestroyOnClose = true;
        modelShaderTexture = Shader.Find(UnlitShader)!;
        scrollViewReward.ClipMoved += _ => UpdateMainShow();
    }

    void BuildTrack()
    {
        // Old cells and their list entries go together, so building the track again neither
        // doubles the row nor leaves entries for removed cells.
        grid.Node.DestroyChildren();
        _listSeasonTheoryLvRewardItem.Clear();
        foreach (var level in ka_GameData.listSeasonTheoryRewardData)
        {
            var cell = seasonTheoryLvRewardItem.Clone(grid.Node);
            // The clone comes from a prototype and has to be switched on by itself.
            cell.Active = true;
            var item = cell.Get<SeasonTheoryLvRewardItem>()!;
            item.Show(level);
            _listSeasonTheoryLvRewardItem.Add(item);
        }
        grid.Reposition();
        Kit.Relayout(mGo);
        UpdateMainShow();
    }

    void ShowDates()
    {
        if (ActivityDataManager.seasonTheoryData?.Data is not { } season)
        {
            lblTime.Text = "";
            return;
        }
        var (start, end) = (ToolTime.DoTime2LocalZone(season.starttime), ToolTime.DoTime2LocalZone(season.overtime));
        // Only Lan_Chinese gets the Chinese wording, with month and day; every other language gets
        // the English one, with year and time. The invariant culture keeps the slashes and colons
        // as written, whatever the device's region.
        var (format, day) =
            LangS.eLan == Language.Lan_Chinese
                ? ("钓鱼手册挑战赛: {0} - {1}", "MM月dd日")
                : ("Time: {0} - {1}", "dd/MM/yyyy HH:mm");
        lblTime.Text = string.Format(
            CultureInfo.InvariantCulture,
            format,
            start.ToString(day, CultureInfo.InvariantCulture),
            end.ToString(day, CultureInfo.InvariantCulture)
        );
    }

    /// <summary>
    /// The pass is opened by the action handed to Close. On the main screen the house menu opens
    /// it, if there is one; otherwise the pass window is opened directly.
    /// </summary>
    void GoSeasonTheory() =>
        Close(() =>
        {
            var menu = UI_HouseMenu.Instance;
            if (UISceneManager.IsInMain && menu != null)
                menu.SeasonTheoryCtrl(false);
            else
                ViewTiny_SeasonTheory.Instance.In();
        });

    /// <summary>A skin's rod or reel is its own model; other prizes find theirs, or their icon, in the item tables.</summary>
    void LoadModel(string itemId)
    {
        string model;
        if (itemId.StartsWith("Rod", StringComparison.Ordinal) && itemId.EndsWith(SkinEnd, StringComparison.Ordinal))
            (m_Type, model) = (ka_PropType.PT_Rod, itemId);
        else if (
            itemId.StartsWith("Sr", StringComparison.Ordinal) && itemId.EndsWith(SkinEnd, StringComparison.Ordinal)
        )
            (m_Type, model) = (ka_PropType.PT_Reel, itemId);
        else
        {
            // An id without a row becomes PT_Default and ends in the default case below, so the
            // other cases can rely on the row.
            var row = ka_PropCommon.TryData(itemId);
            m_Type = row?.m_ePropType ?? ka_PropType.PT_Default;
            switch (m_Type)
            {
                case ka_PropType.PT_Rod or ka_PropType.PT_Reel or ka_PropType.PT_Lure:
                    model = row!.m_strModel;
                    break;
                case ka_PropType.PT_Line:
                    // A line is shown as an icon instead of a model: the icon's parent is switched
                    // on and nothing is loaded.
                    m_LineIcon.spriteName = row!.m_strIcon;
                    m_LineIcon.Node.Parent!.Active = true;
                    return;
                default:
                    ka_Debugger.Log("Item no model! Id:" + itemId);
                    return;
            }
        }
        if (model == "" && !itemId.EndsWith(SkinEnd, StringComparison.Ordinal))
            return;
        string name = model.ToLowerInvariant();
        // Rods come from Resources and the other kinds from OtherBundle, both under the lower-case
        // name: Rod_0005_02 is loaded as RodPref/rod_0005_02.
        var template =
            m_Type == ka_PropType.PT_Rod ? Resources.TryLoad<Template>(RodFolder + name) : OtherBundle.LoadItem(name);
        // A failed load costs only this prize, as Init goes on to the next.
        if (template == null)
        {
            ka_Debugger.LogError("Failed to load AssetBundle!");
            return;
        }
        Place(template, itemId);
    }

    /// <summary>
    /// PreviewModel.Place gets the model field by reference, and the lines after it work on the
    /// model held there. Only the rod is given a tilt; the reel and the lure stand at zero.
    /// </summary>
    void Place(Template template, string itemId)
    {
        switch (m_Type)
        {
            case ka_PropType.PT_Lure:
                PreviewModel.Place(ref m_goLure, template, m_goLureModel, Vector3.Zero, LureSize);
                Glow(m_goLure!.GetInChildren<Renderer>(), Shader.Find(UnlitShader)!);
                break;
            case ka_PropType.PT_Reel:
                PreviewModel.Place(ref m_goReel, template, m_goReelModel, Vector3.Zero, ReelSize);
                foreach (var renderer in m_goReel!.GetAllInChildren<Renderer>())
                    Glow(renderer, modelShaderTexture);
                break;
            case ka_PropType.PT_Rod:
                PreviewModel.Place(ref m_goRod, template, m_goRodModel, RodTilt, RodSize);
                foreach (string part in ShadedRodParts)
                    if (m_goRod!.Find(part)?.Get<Renderer>() is { } renderer)
                        renderer.Material.Shader = Shader.Find(UnlitShader)!;
                // The rod has a fire effect of its own, attached to the whole model, while reel
                // and lure pass m_goFireEffect to Glow with their renderers.
                PreviewModel.Attach(m_goFireEffectRod, m_goRod!, Vector3.Zero);
                break;
            default:
                ka_Debugger.Log("Item no model! Id:" + itemId);
                break;
        }
    }

    void Glow(Renderer? renderer, Shader shader) => PreviewModel.Glow(renderer, shader, m_goFireEffect);
}
