namespace Ostrova.Game;

/// <summary>
/// What a 3D preview of tackle holds, whichever window it stands in: the model's room with a holder for the rod, the
/// reel and the lure, the two glows, the corner of a line's icon, and the models shown. The offers' preview and the
/// first purchase's gift derive from it, and each keeps its own sizes and what it shows of an item.
/// </summary>
public abstract class TacklePreview : Component
{
    protected const string UnlitShader = "Unlit/Texture";
    const string RodFolder = "RodPref/";

    // The holders stand in front of the preview; the rod's lays the upright rod across it, its tip up to the right.
    const float HolderDepth = -200;
    static readonly Vector3 RodHolderRoll = new(0, 0, -40);

    protected static readonly Vector3 RodTilt = new(-74.3f, 3.42f, 9.13f);

    // The rod's parts that are drawn unlit, so that its glow shows through.
    static readonly string[] ShadedRodParts = ["对象001", "Ro_0008_01", "Ro_0001_01"];

    public Node go_Model = null!;
    public Node m_goRodModel = null!,
        m_goReelModel = null!,
        m_goLureModel = null!;
    public Node m_goFireEffect = null!,
        m_goFireEffectRod = null!;
    public IconItem m_LineIcon = null!;

    public Node? m_goRod,
        m_goReel,
        m_goLure;
    public ka_PropType m_Type;

    protected Shader modelShaderTexture = null!;

    /// <summary>Where the holders stand in a preview, from its centre, and the line's corner.</summary>
    public readonly record struct Places(
        Vector2 Rod,
        Vector2 Reel,
        Vector2 Lure,
        float Disc,
        float CornerX,
        float CornerY
    );

    /// <summary>The tackle's room above rays, with the line's icon in a corner; the window clips it to its height.</summary>
    protected static Piece Stage(TacklePreview preview, float width, float height, Places at) =>
        Kit.Stack(
            Kit.Rays(height * 1.4f).Alpha(0.5f),
            Kit.Model(out preview.go_Model, width, height)
                .Over([
                    Kit.Point(out preview.m_goRodModel, "Rod").At(at.Rod.X, at.Rod.Y),
                    Kit.Point(out preview.m_goReelModel, "Reel").At(at.Reel.X, at.Reel.Y),
                    Kit.Point(out preview.m_goLureModel, "Lure").At(at.Lure.X, at.Lure.Y),
                    .. PreviewModel.Glows(out preview.m_goFireEffect, out preview.m_goFireEffectRod),
                ]),
            PreviewModel.LineCorner(out preview.m_LineIcon, at.Disc, at.CornerX, at.CornerY)
        );

    protected override void OnCreated()
    {
        modelShaderTexture = Shader.Find(UnlitShader)!;
        foreach (var holder in (Node[])[m_goRodModel, m_goReelModel, m_goLureModel])
            holder.LocalPosition = holder.LocalPosition with { Z = HolderDepth };
        m_goRodModel.LocalEuler = RodHolderRoll;
    }

    /// <summary>Takes every model away and hides the line's corner.</summary>
    protected void ClearModels()
    {
        foreach (var model in (Node?[])[m_goRod, m_goReel, m_goLure])
            if (model != null)
                model.Destroy();
        (m_goRod, m_goReel, m_goLure) = (null, null, null);
        m_LineIcon.Node.Parent!.Active = false;
    }

    /// <summary>The template of a model: rods are served from their own folder, reels and lures from that of items.</summary>
    protected Template? TemplateOf(string model) =>
        m_Type == ka_PropType.PT_Rod ? Resources.TryLoad<Template>(RodFolder + model) : OtherBundle.LoadItem(model);

    protected static void ShadeRod(Node rod)
    {
        foreach (string part in ShadedRodParts)
            if (rod.Find(part)?.Get<Renderer>() is { } renderer)
                renderer.Material.Shader = Shader.Find(UnlitShader)!;
    }
}
