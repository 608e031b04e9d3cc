/*
 * Supplies fish models, reusing an idle one from the scene pool or making a new one from its
 * template. LoadFish first asks the pool; failing that, it waits for its turn, loads the template
 * and lets Make create, register and dress the model. FishModeSetShader turns a look into a
 * shader, and SetShader applies it according to how many materials the model has. The turns are
 * counted in a static field shared by all running loads.
 */
namespace Ostrova.Game;

/// <summary>The looks of a fish model: a ghost, a silhouette, or its own skin.</summary>
public enum FishShaderMode
{
    translucence,
    cucoloris,
    normal,
}

/// <summary>The one loader of fish models. Callers give a model back by making it inactive.</summary>
public sealed class CreateFishing : Component
{
    const string Chest = "Fish_07_07_07";
    const string FallbackModel = "fish_02_03_12";
    const int ChestLayer = 10;
    const float ChestGloss = 0.166f;
    /// <summary>
    /// Lower queues are drawn first, so the fins come over the body.
    /// </summary>
    const int BodyQueue = 3200;
    const int FinQueue = 3300;

    static readonly Vector3 OutOfSight = new(500);

    static int frameOfLastMaking = -1;

    /// <summary>
    /// Shaders are looked up once, when the component is made. One that is missing stays null after
    /// a warning, and the code that uses it then keeps the material's own shader.
    /// </summary>
    readonly Shader? m_shaderStandard = FindShader("Standard", "Standard");
    readonly Shader? m_shaderTou = FindShader("Tou", "Unlit/FishTou");
    readonly Shader? m_shaderBt = FindShader("Bt", "Unlit/FishBt");
    readonly Shader? m_shaderNorCut = FindShader("NorCut", "Unlit/FishBt");
    readonly Shader? m_shaderDiff = FindShader("Diff", "Standard");
    readonly Shader? m_shaderNorColor = FindShader("NorColor", "Unlit/Transparent Colored");

    public static CreateFishing Instance { get; private set; } = null!;

    /// <summary>A routine for the caller to run. It hands over the model, or null when there is none.</summary>
    public IEnumerator LoadFish(string strFishID, FishShaderMode fishShaderMode, Action<Node?>? onLoaded)
    {
        // A pooled model is handed over in the routine's first step, without waiting for a frame.
        // It is dressed again because its last user may have wanted another look.
        if (SceneObjectPool.instance.FindUsable(strFishID).OrNull() is { } idle)
        {
            (idle.Position, idle.Rotation, idle.Active) = (OutOfSight, Quaternion.Identity, true);
            if (!ka_ActHeroFishing.isActHero)
                FishModeSetShader(idle, fishShaderMode);
            onLoaded?.Invoke(idle);
            yield break;
        }

        // Callers count on a new model arriving in a later frame.
        yield return null;
        yield return TurnToMake();
        string modelName = ModelNameOf(strFishID);
        var template = Resources.Load<Template>("shark/" + modelName);
        yield return null;
        // A load takes a second turn, so loading the template and making the model fall in
        // different frames.
        yield return TurnToMake();

        if (template == null)
            ka_Debugger.LogError($"LoadFishFail:   \n FishId:{strFishID}\nModelId:{modelName}");
        var model = template == null ? null : Make(template, strFishID, fishShaderMode);
        // The callback runs even when the template is missing, so a caller waiting for an answer
        // is not left hanging.
        onLoaded?.Invoke(model);
    }

    // A window may ask for many models at once, such as one on each card of the globe; they are made one a frame, so
    // that no frame takes them all.
    static IEnumerator TurnToMake()
    {
        // The check repeats after each wait, since another load may have taken the new frame. If
        // three loads arrive in frame 10, one goes on in 10, one in 11 and one in 12.
        while (frameOfLastMaking == Time.Frame)
            yield return null;
        frameOfLastMaking = Time.Frame;
    }

    public void FishModeSetShader(Node model, FishShaderMode mode)
    {
        var shader = mode switch
        {
            FishShaderMode.normal => m_shaderBt,
            FishShaderMode.cucoloris => m_shaderDiff,
            FishShaderMode.translucence => m_shaderTou,
            _ => null,
        };
        if (shader != null)
            SetShader(model, shader, isNol: mode == FishShaderMode.normal);
    }

    /// <summary>
    /// For a lone material with isNol set, the given shader is ignored in favour of m_shaderNorCut.
    /// With two or more, the first two are changed and the rest are left alone. A model without a
    /// renderer or materials stays as it is.
    /// </summary>
    public void SetShader(Node model, Shader shader, bool isNol)
    {
        switch (model.GetInChildren<Renderer>()?.Materials)
        {
            case [var only] when isNol:
                Dress(only, m_shaderNorCut, FinQueue);
                break;
            case [var only]:
                only.Shader = shader;
                break;
            case [var first, var second, ..] when shader == m_shaderBt:
                // The material named "1" is the body, in either position; the suffix appears once
                // the engine has made a copy for the model. If the second does not have that name,
                // the first is taken as the body.
                var (body, fins) = second.Name is "1" or "1 (Instance)" ? (second, first) : (first, second);
                Dress(body, m_shaderBt, BodyQueue);
                Dress(fins, m_shaderNorColor, FinQueue);
                break;
            case [var first, var second, ..]:
                first.Shader = second.Shader = shader;
                break;
        }
    }

    protected override void OnCreated() => Instance = this;

    static Shader? FindShader(string role, string name)
    {
        var shader = Shader.Find(name);
        if (shader == null)
            Log.Warning($"CreateFish.{role} find nil");
        return shader;
    }

    static string ModelNameOf(string fishId)
    {
        // The chest's id is its own model name, so it skips the table. An id without a model name
        // gets the fallback, which keeps the later load from running on an empty name.
        string? name = fishId == Chest ? fishId : FishManagerS.Instance.GetStrModel(fishId);
        return string.IsNullOrEmpty(name) ? FallbackModel : name.ToLowerInvariant();
    }

    /// <summary>
    /// A null shader leaves the current one in place, but the queue is still set.
    /// </summary>
    static void Dress(Material material, Shader? shader, int queue) =>
        (material.Shader, material.Queue) = (shader ?? material.Shader, queue);

    Node Make(Template template, string fishId, FishShaderMode mode)
    {
        var model = template.Instantiate();
        SceneObjectPool.instance.Add(fishId, model);
        if (fishId == Chest)
            model.LocalPosition = OutOfSight;

        // In the game the chest gets a fixed look whatever the mode. Elsewhere, or without a
        // renderer, it is dressed like a fish.
        if (fishId == Chest && UISceneManager.IsInGame && model.GetInChildren<Renderer>() is { } chest)
        {
            chest.Material.Shader = m_shaderStandard ?? chest.Material.Shader;
            chest.Material.SetFloat("_Glossiness", ChestGloss);
            chest.Node.Layer = ChestLayer;
        }
        else
            FishModeSetShader(model, mode);
        return model;
    }
}
