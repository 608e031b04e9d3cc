namespace Ostrova.Game;

/// <summary>Cross-fades the home scene's ship toward the blend that the scene's animation sets.</summary>
public class MainSceneShipCtr : SceneLayer
{
    public float TargetBlendValue;
    public float changeTime = 0.02f;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Material.SetFloat(LayerEffects.Blend, 0);
    }

    protected override void Tick() => m_Material.Ease(LayerEffects.Blend, TargetBlendValue, changeTime);
}
