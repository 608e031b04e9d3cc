namespace Ostrova.Game;

// What the tank's first frame would otherwise pay for, done while the room flies to the tank.
public static partial class AquariumScene
{
    const string FishSkinShader = "Unlit/FishBt";

    /// <summary>
    /// Gets the tank scene's code ready on another core, and in the frames that follow, one step in each, the drawing of
    /// the main tank's background picture, of its fish's skin and of each material of its scenery, taken from a copy of
    /// the scenery that goes at once.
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
            var copy = template.Build("SceneryAhead", null);
            copy.Active = false;
            materials.AddRange(
                copy.GetAllInChildren<Renderer>(includeInactive: true).SelectMany(renderer => renderer.SharedMaterials)
            );
            copy.Destroy();
        }
        foreach (var material in materials.Distinct())
        {
            yield return null;
            Gpu.Prepare(material);
        }
    }
}
