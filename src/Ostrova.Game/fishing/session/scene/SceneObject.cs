/*
 * Holds the nodes, shaders and rig models that the parts of a fishing scene share.
 * InGameCoreCtrlV2 fills and replaces the rod, reel and lure slots, while SetShader reskins a
 * model and FishingSceneCtrl shows or removes the start overlay. When the component is destroyed,
 * it also has OtherBundle and GlobeBundle clear up.
 */
namespace Ostrova.Game;

/// <summary>The fixed references of a fishing scene, and the slots of the rig's models.</summary>
public class SceneObject : Component
{
    const int ReskinnedQueue = 3300;

    public Node m_tmWaterSurface = null!,
        m_tmWaterShadow = null!,
        m_tmBoatParent = null!;
    public Node m_tmCameraMain = null!,
        m_tmCameraSub = null!,
        m_tmEffectCtrl = null!,
        inGameParent = null!;
    public GameMainCtrl gameMainCtrl = null!;

    /// <summary>The overlay that announces the start of the fishing, and its showing copy.</summary>
    public Template FishingSceneBegin = new(nameof(FishingSceneBegin), BuildOverlay);

    public Node? fishingSceneBegion;
    public Node? m_goRod,
        m_goReel,
        m_goLure;

    public Shader m_shaderTou = Shader.Named("Unlit/FishTou");
    public Shader m_shaderDiff = Shader.Named("Diffuse");
    public Shader m_shaderBt = Shader.Named("Unlit/FishBt");
    public Shader m_shaderNorCut = Shader.Named("Unlit/FishBt");
    public Shader m_shaderNorColor = Shader.Named("lit");

    /// <summary>Gives the first renderer of a model another shader.</summary>
    public void SetShader(Node go, Shader shader, bool isNol)
    {
        // The model must have a renderer with at least one material. Only the first two materials
        // are changed.
        var materials = go.GetInChildren<Renderer>()!.Materials;
        // For a single material, isNol overrides the shader argument: the material gets
        // m_shaderNorCut and the higher queue whatever the caller passed.
        if (materials.Length == 1 && isNol)
            (materials[0].Shader, materials[0].Queue) = (m_shaderNorCut, ReskinnedQueue);
        else if (materials.Length == 1)
            materials[0].Shader = shader;
        else if (shader != m_shaderBt)
            materials[0].Shader = materials[1].Shader = shader;
        else
        {
            // The material's name decides which of the pair gets m_shaderBt. If the second is
            // named "1 (Instance)", translucent is 1 and the first, at 1 - 1 = 0, gets
            // m_shaderNorColor; otherwise the roles are swapped.
            int translucent = materials[1].Name == "1 (Instance)" ? 1 : 0;
            (materials[translucent].Shader, materials[1 - translucent].Shader) = (m_shaderBt, m_shaderNorColor);
            materials[0].Queue = materials[1].Queue = ReskinnedQueue;
        }
    }

    public void FishingSceneCtrl(bool b)
    {
        // The earlier copy goes first, so repeated calls with true leave a single overlay.
        fishingSceneBegion.OrNull()?.Destroy();
        fishingSceneBegion = b ? FishingSceneBegin.Instantiate(UISceneManager.IViewTiny) : null;
    }

    protected override void OnCreated() => Node.Position = default;

    protected override void OnDestroyed()
    {
        fishingSceneBegion = null;
        OtherBundle.ClearOnLeaveScene();
        GlobeBundle.Bundle_Clear();
    }

    static void BuildOverlay(Node root) => Kit.Window(root, Behind.None, Kit.Title("_FishingBegins"));
}
