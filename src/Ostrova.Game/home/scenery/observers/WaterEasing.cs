namespace Ostrova.Game;

/// <summary>Eases how strongly, and how raggedly, the water of its node mirrors.</summary>
public abstract class WaterEasing : Component
{
    public float[] m_RefRates = [];
    public float[] m_Distortions = [];
    public Material? m_Material;
    public float targetRefRate;
    public float targetDistortion;

    /// <summary>The share of the way that each tick covers.</summary>
    public float time;

    protected void AimAt(int entry)
    {
        m_Material ??= Node.Get<WaterAWaterS>()!.m_matSprite;
        (targetRefRate, targetDistortion) = (m_RefRates[entry], m_Distortions[entry]);
    }

    protected void Ease()
    {
        m_Material?.Ease("_RefRate", targetRefRate, time);
        m_Material?.Ease("_Distortion", targetDistortion, time);
    }
}
