namespace Ostrova.Game;

/// <summary>
/// The 3D preview of an offer's tackle inside its popup: the rod at a slant, the reel and the lure beside it, each in its
/// glow, and a line as an icon, since a line has no model. A later item of a kind replaces the earlier one.
/// </summary>
public partial class GiftPreview : TacklePreview
{
    const string Empty = "Empty";
    const int FragmentPrefix = 2;

    // The longest side of each model in the preview, in screen units.
    const float RodSize = 210;
    const float ReelSize = 100;
    const float LureSize = 90;

    /// <summary>The rod's own glow, which the preview's takes the place of.</summary>
    const string RodEffect = "TX_Rod";

    /// <summary>Shows the tackle among the items; fragments show the tackle that they make.</summary>
    public void Show(IEnumerable<string> itemIds)
    {
        Clear();
        foreach (string id in itemIds.Where(id => id is not ("" or Empty)))
            LoadModel(ModelIdOf(id));
    }

    /// <summary>Takes every model away, as the window does when it closes.</summary>
    public void Clear() => ClearModels();

    // A fragment's id is its tackle's behind a prefix of two characters.
    static string ModelIdOf(string id) =>
        ka_PropCommon.TryType(id)
            is ka_PropType.PT_DebrisRod
                or ka_PropType.PT_DebrisReel
                or ka_PropType.PT_DebrisLure
                or ka_PropType.PT_DebrisLine
            ? id[FragmentPrefix..]
            : id;

    void LoadModel(string id)
    {
        string model = GetItemModelId(id);
        if (model == "")
            return;
        LoadBundle(
            "/item/" + model.ToLowerInvariant(),
            template =>
            {
                switch (m_Type)
                {
                    case ka_PropType.PT_Lure:
                        PreviewModel.Place(ref m_goLure, template, m_goLureModel, Vector3.Zero, LureSize);
                        ShowLureMaterialShader(m_goLure!);
                        break;
                    case ka_PropType.PT_Reel:
                        PreviewModel.Place(ref m_goReel, template, m_goReelModel, Vector3.Zero, ReelSize);
                        ShowReelMaterialShader(m_goReel!);
                        break;
                    default:
                        PreviewModel.Place(ref m_goRod, template, m_goRodModel, RodTilt, RodSize);
                        ShowRodMaterialShader(m_goRod!);
                        break;
                }
            }
        );
    }

    /// <summary>The model of a rod, reel or lure; a line shows its icon instead, and other items have none.</summary>
    public string GetItemModelId(string id)
    {
        var row = ka_PropCommon.TryData(id);
        m_Type = row?.m_ePropType ?? ka_PropType.PT_Default;
        switch (m_Type)
        {
            case ka_PropType.PT_Rod or ka_PropType.PT_Reel or ka_PropType.PT_Lure:
                return row!.m_strModel;
            case ka_PropType.PT_Line:
                m_LineIcon.spriteName = row!.m_strIcon;
                m_LineIcon.Node.Parent!.Active = true;
                return "";
            default:
                ka_Debugger.Log("Item no model! Id:" + id);
                return "";
        }
    }

    // Rods are served from their own folder, reels and lures from that of items; a model that is not there is left out.
    void LoadBundle(string path, Action<Template> loaded)
    {
        string model = path[(path.LastIndexOf('/') + 1)..];
        var template = TemplateOf(model);
        if (template == null)
        {
            ka_Debugger.Log("load model failed: " + path);
            return;
        }
        loaded(template);
    }

    void ShowRodMaterialShader(Node rod)
    {
        ShadeRod(rod);
        if (rod.Find(RodEffect) is { } effect)
            effect.Active = false;
        PreviewModel.Attach(m_goFireEffectRod, rod, Vector3.Zero);
    }

    void ShowReelMaterialShader(Node reel)
    {
        foreach (var renderer in reel.GetAllInChildren<Renderer>().Where(r => r.Node.ActiveInHierarchy))
            Glow(renderer, modelShaderTexture);
    }

    void ShowLureMaterialShader(Node lure) => Glow(lure.GetInChildren<Renderer>(), Shader.Find(UnlitShader)!);

    void Glow(Renderer? renderer, Shader shader) => PreviewModel.Glow(renderer, shader, m_goFireEffect);
}
