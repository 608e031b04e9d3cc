using System.Diagnostics.CodeAnalysis;

namespace Ostrova.Game;

public static partial class KaUtil
{
    public static int Layer_Default => Layers.Default;
    public static int Layer_UI => Layers.UI;
    public static int Layer_Light => Layers.Light;
    public static int Layer_Fish => Layers.Fish;

    public static void LayerToFish(Node tm) => MoveActiveToLayer(tm, Layer_Fish);

    public static void LayerToLight(Node tm) => MoveActiveToLayer(tm, Layer_Light);

    public static void LayerToUI(Node tm) => MoveActiveToLayer(tm, Layer_UI);

    /// <summary>Unlike the three above, it also takes inactive nodes.</summary>
    public static void SetLayerRecursively(Node tmObj, int nLayer) => tmObj.SetLayerDeep(nLayer);

    public static void RenderUpTo(Node tm, int renderQueue)
    {
        foreach (var material in tm.GetAllInChildren<Renderer>().SelectMany(renderer => renderer.Materials))
            material.Queue = renderQueue;
    }

    /// <summary>Searches depth first, starting with the node itself.</summary>
    public static bool GetChild(Node tmObj, string strObjName, [NotNullWhen(true)] out Node? tmOut)
    {
        tmOut = tmObj.SelfAndDescendants().FirstOrDefault(node => node.Name == strObjName);
        return tmOut != null;
    }

    /// <summary>Scales a node by the screen-fit factor.</summary>
    public static void SetScreenScale(Node trans, float x = 1, float y = 1, float z = 1) =>
        trans.LocalScale = new Vector3(x, y, z) * FitMode.m_fScenePercent;

    /// <summary>Scales a node by the screen-fit factor along the axis "x" or "y" alone.</summary>
    public static void SetScreenScale(Node trans, string s) =>
        trans.LocalScale = s switch
        {
            "x" => new(FitMode.m_fScenePercent, 1, 1),
            "y" => new(1, FitMode.m_fScenePercent, 1),
            _ => trans.LocalScale,
        };

    static void MoveActiveToLayer(Node root, int layer)
    {
        root.Layer = Layer_UI;
        foreach (var node in root.SelfAndDescendants().Where(node => node.ActiveInHierarchy))
            node.Layer = layer;
    }
}
