/*
 * Borrows a fish model for the details window, dresses it for display and hands it back. LoadModel
 * waits a frame, loads the model into m_goFish and passes it to HangUp, which saves its looks in
 * restoreModel before changing them. ReturnModel gives it to the pool, restores the looks and
 * clears the shared fields.
 */
namespace Ostrova.Game;

// The swimming model, which is borrowed from the pool that the fishing scene uses too.
public partial class ViewTiny_HandBookFish
{
    const float DefaultModelScale = 175;
    const float SwimSpeed = 0.7f;
    const int OverWidgets = 3100;

    /// <summary>
    /// Null until HangUp has run and again after ReturnModel; ShowModel does nothing then.
    /// </summary>
    public Renderer? renderer;
    Node? m_goFish;

    /// <summary>Gives the model back the looks that it came with.</summary>
    Action? restoreModel;

    /// <summary>Windows that open over this one hide the model meanwhile.</summary>
    public void ShowModel(bool show) => renderer.OrNull()?.Enabled = show;

    IEnumerator LoadModel(bool bGotFish)
    {
        yield return null;
        yield return CreateFishing.Instance.LoadFish(m_strFishId, FishShaderMode.normal, model => m_goFish = model);
        if (m_goFish == null)
            ka_Debugger.Log($"The book has no model of {m_strFishId}.");
        else
            HangUp(m_goFish, asSilhouette: !bGotFish);
    }

    void HangUp(Node model, bool asSilhouette)
    {
        var rig = model.Children[0];
        var clips = rig.Get<ClipPlayer>()!;
        var swim = clips[ka_FishAni.TryAnimName(model)[0]]!;
        var skin = renderer = rig.GetInChildren<Renderer>()!;
        // These values must be read before the changes below, because the closure writes them back
        // later.
        var (layer, scale, speed, materials) = (model.Layer, model.LocalScale, swim.Speed, skin.Materials);
        restoreModel = () =>
        {
            model.SetLayerDeep(layer);
            (model.LocalScale, swim.Speed, skin.Materials, skin.Enabled) = (scale, speed, materials, true);
        };

        float size = ka_GameData.GetFish(m_strFishId)!.m_fFishBookFishSize;
        model.Name = m_strFishId;
        model.SetLayerDeep(Kit.WidgetLayer);
        model.SetParent(m_tmFishModParent, keepWorld: false);
        (model.LocalEuler, model.LocalPosition) = (new(0, -90, 0), new(0, 0, -50));
        // A size of 0 in the game data means that none is set, and gives 175.
        model.LocalScale = new(size == 0 ? DefaultModelScale : size);
        swim.Speed = SwimSpeed;
        clips.Play(swim.Name);
        skin.Enabled = true;
        skin.Materials = [.. materials.Select(material => ForDisplay(material, asSilhouette))];
    }

    /// <summary>
    /// Works on a copy, so the pooled model's own materials stay unchanged and can be put back as
    /// they were.
    /// </summary>
    static Material ForDisplay(Material own, bool asSilhouette)
    {
        var material = own.Copy();
        if (asSilhouette)
            (material.Shader, material.Color) = (Shader.Named("Diffuse"), Color.Black);
        material.Queue = OverWidgets;
        return material;
    }

    /// <summary>
    /// Runs on closing and again on destruction; the second time m_goFish is null and nothing is
    /// returned twice.
    /// </summary>
    void ReturnModel()
    {
        StopRoutine(nameof(LoadModel));
        if (m_goFish == null)
            return;
        SceneObjectPool.instance.MyDestory(m_goFish);
        restoreModel?.Invoke();
        (m_goFish, renderer, restoreModel) = (null, null, null);
    }
}
