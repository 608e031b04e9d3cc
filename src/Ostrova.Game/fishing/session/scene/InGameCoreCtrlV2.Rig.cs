/*
 * Builds the tackle from what the player has equipped and registers its controllers with
 * FSMManager. The loaders for rod, reel and lure each destroy their earlier model, attach the new
 * one through Mount and keep it in m_SceneObject, so calling one again swaps that part. The rod
 * hangs under the first child of m_tmParentForInGame, the reel on the guide that Ctrl.Rod
 * supplies, and the lure directly under m_tmParentForInGame.
 */
namespace Ostrova.Game;

public partial class InGameCoreCtrlV2
{
    const string DefaultRod = "Rod_0001_01";
    const string DefaultReel = "Sr_0001_01";
    const string DefaultLure = "Bait_0001_01";
    const string RodWithOwnMaterials = "rod_0015_03";
    const int RodPartQueue = 3050;

    static readonly string[] ReskinnedRodParts = ["对象001", "Ro_0008_01", "Ro_0001_01"];
    static readonly Vector3 HighRodPlace = new(-0.14f, 2.951f, 0.538f);
    static readonly Vector3 LowRodPlace = new(-0.1f, 0.601f, 0.57f);

    readonly Shader m_shaderMobile = Shader.Named("Unlit/Texture");

    static FSMManager Manager => FSMManager.Instance;

    /// <summary>The reel hangs on the rod and the line needs rod and lure, so they load in that order.</summary>
    public void LoadRod()
    {
        m_SceneObject.m_goRod.OrNull()?.Destroy();
        // With no rod equipped and no skin for the default, "Rod_0001_01" is lowercased by
        // ModelName and loads from "RodPref/rod_0001_01".
        string model = ModelName(ka_UserInfo.UserData.m_EquipOn.RodID ?? DefaultRod);
        var holder = m_tmParentForInGame.Children[0];
        // The place is stored in vRodInitPos as well as in the holder, so that both start from the
        // same value; change them together.
        holder.Position = ka_SpecialData.vRodInitPos = Ctrl.IsLowView ? LowRodPlace : HighRodPlace;

        var rod = m_SceneObject.m_goRod = Mount(Resources.Load<Template>("RodPref/" + model)!, holder);
        rod.LocalEuler = ka_SpecialData.vRodInitRot;
        RodGrip.Hold(rod);
        rod.SetLayerDeep(Layers.Fish);
        // The name has been lowercased by ModelName, so this constant must stay in lower case to
        // match.
        if (model != RodWithOwnMaterials)
            ShowMaterialShader(rod);
        Manager.gameRodCtrl = rod.Add<GameRodCtrl>();
        Manager.gameRodCtrl.Initialize();
    }

    public void ShowMaterialShader(Node goRod)
    {
        // A rod need not contain all of these parts: a name that is not found, or has no renderer,
        // is skipped.
        foreach (string name in ReskinnedRodParts)
        {
            if (goRod.FindDeep(name)?.Get<Renderer>() is { } part)
                (part.Material.Shader, part.Material.Queue) = (m_shaderMobile, RodPartQueue);
        }
    }

    public void LoadReel()
    {
        m_SceneObject.m_goReel.OrNull()?.Destroy();
        string model = ModelName(ka_UserInfo.UserData.m_EquipOn.ReelID ?? DefaultReel);
        var reel = m_SceneObject.m_goReel = Mount(OtherBundle.LoadItem(model)!, Ctrl.Rod.GetReelGuide());
        reel.SetLayerDeep(Layers.Fish);
        foreach (var part in reel.GetAllInChildren<Renderer>())
            part.Material.Shader = m_shaderMobile;
        Manager.gameReelUICtrl = UI_InGame.Instance.gameReelUICtrl;
        Manager.gameReelCtrl = reel.Add<GameReelCtrl>();
        Ctrl.Rod.SetBeginPos(reel.FindDeep("yuxian"));
    }

    public void LoadLure()
    {
        m_SceneObject.m_goLure.OrNull()?.Destroy();
        // Without a worn lure the default is used, and the lowercasing below turns it into
        // "bait_0001_01".
        string model = ka_EquipInfo.GetCurProp(ka_PropType.PT_Lure) is { } worn
            ? ka_PropCommon.GetLureModel(worn.m_strID)
            : DefaultLure;
        var lure = m_SceneObject.m_goLure = Mount(OtherBundle.LoadItem(model.ToLowerInvariant())!, m_tmParentForInGame);
        lure.GetInChildren<Renderer>()?.Material.Shader = m_shaderMobile;
        Manager.gameLureCtrl = lure.Add<GameLureCtrl>();
    }

    public void LoadLine() => Ctrl.Line.Initialize();

    public void ActiveEquipment(bool bActive)
    {
        Ctrl.Line.OrNull()?.RenderLine(bActive);
        Ctrl.Line.OrNull()?.RenderGuideLine(bActive);
    }

    public void ChangeFishLine() => Ctrl.Line.OrNull()?.ChangeFishLine();

    /// <summary>
    /// The model name of the current skin wins; without a skin, or with one that has no model name,
    /// the id itself names the model.
    /// </summary>
    static string ModelName(string id) => (ka_EquipInfo.GetCurEquipSkin(id)?.m_strModel ?? id).ToLowerInvariant();

    /// <summary>
    /// The local transform is reset after the model has its parent, so a caller that wants its own
    /// rotation, as LoadRod does, must set it after this call.
    /// </summary>
    static Node Mount(Template model, Node holder)
    {
        var node = model.Instantiate(holder);
        node.ResetLocal();
        return node;
    }
}
