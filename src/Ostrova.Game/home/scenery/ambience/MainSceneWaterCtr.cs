namespace Ostrova.Game;

/// <summary>Eases the home scene's water toward what the scene's animation sets.</summary>
public class MainSceneWaterCtr : WaterEasing
{
    protected override void Tick()
    {
        if (m_Material == null)
            AimAt(0);
        Ease();
    }
}
