namespace Ostrova.Game;

// What the tank's first frame would otherwise pay for, done while the room flies to the tank.
public static partial class AquariumScene
{
    const string FishSkinShader = "Unlit/FishBt";

    /// <summary>The main tank's scenery, made during the flight and kept over the change of scene for its kind to take.</summary>
    static (int Kind, Node Look)? sceneryAhead;

    /// <summary>
    /// Gets the tank scene's code ready on another core, and in the frames that follow, one step in each, the main tank's
    /// scenery and its first fish's model, which wait over the change of scene for the tank to take them, and the drawing
    /// of the background picture, of the fish's skin and of each material of the scenery and the fish.
    /// </summary>
    public static IEnumerator PrepareAhead()
    {
        Compiler.PrepareAhead(
            typeof(AquaCore),
            typeof(AquaFObject),
            typeof(AquaFishCamera),
            typeof(MainCameraMotion),
            typeof(SceneryOfKind),
            typeof(AquaMainUI),
            typeof(ViewInner_AquaMainVertical),
            typeof(ViewInner_AquaMainCrosswise)
        );
        yield return null;
        string tank = AquaCore.MainTankOrFirst(ka_UserInfo.AquaData);
        List<Material> materials = [new Material(FishSkinShader)];
        if (Resources.TryLoad<Texture>(AquaCamera.GetAquaBgName(tank)) is { } backdrop)
        {
            var card = AquaBackdrop.CardMaterial();
            card.MainTexture = AquaBackdrop.AsShown(backdrop);
            materials.Add(card);
        }
        int kind = MainCameraMotion._GetAquaIdx(tank) + 1;
        if (kind <= SceneryKinds && Resources.Load<Template>($"Aquarium/Scenery_{kind:00}") is { } template)
        {
            var look = template.Build(SceneryOfKind.LookName, null);
            Keep(look);
            DropSceneryAhead();
            sceneryAhead = (kind, look);
            materials.AddRange(MaterialsOf(look));
        }
        if (
            ka_UserInfo.AquaData.GetAquaData(tank).FirstOrDefault() is { } first
            && ka_GameData.IsFish(first.m_strFishID)
        )
        {
            Node? model = null;
            yield return CreateFishing.Instance.LoadFish(
                first.m_strFishID,
                FishShaderMode.normal,
                made => model = made
            );
            if (model != null)
            {
                // Idle in the pool, the model is what the tank's first load finds, in the tank's first frame; one that
                // comes after the tank has loaded its fish goes.
                if (Scene_AquaCtrl.Instance != null)
                    model.Destroy();
                else
                {
                    Keep(model);
                    materials.AddRange(MaterialsOf(model));
                }
            }
        }
        foreach (var material in materials.Distinct())
        {
            yield return null;
            Gpu.Prepare(material);
        }
    }

    /// <summary>The scenery of a kind made ahead, now under its place, or null when there is none.</summary>
    public static Node? TakeSceneryAhead(int kind, Node place)
    {
        if (sceneryAhead is not var (madeKind, look) || madeKind != kind || !look.IsAlive)
            return null;
        sceneryAhead = null;
        look.SetParent(place, keepWorld: false);
        (look.Persistent, look.Active) = (false, true);
        return look;
    }

    static void DropSceneryAhead()
    {
        if (sceneryAhead is var (_, look) && look.IsAlive)
            look.Destroy();
        sceneryAhead = null;
    }

    static void Keep(Node node) => (node.Active, node.Persistent) = (false, true);

    static IEnumerable<Material> MaterialsOf(Node node) =>
        node.GetAllInChildren<Renderer>(includeInactive: true).SelectMany(renderer => renderer.SharedMaterials);
}
