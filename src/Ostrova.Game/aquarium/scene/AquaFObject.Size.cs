namespace Ostrova.Game;

// The size a fish would take as it grows, and the checks of the camera and the view box on their own.
public sealed partial class AquaFObject
{
    const float GrowthShare = 0.5f;
    const float Percent = 100;

    public float m_fishLocalSize;
    public float m_fComeSize;
    public bool _bLegalSwim;

    /// <summary>
    /// The model scale of a fish that grows with its tank's growth: half its size again by the time it is ripe. The
    /// scale is worked out only; the model keeps the size it was loaded with.
    /// </summary>
    public void UpdateFishSize()
    {
        float share = _GetFishProp();
        if (share < 1)
            m_fMaxModelScale = m_fishLocalSize + m_fishModelSize * GrowthShare * (share - m_fComeSize);
    }

    /// <summary>How far the fish at this actor's load place has grown, from 0 to 1.</summary>
    public float _GetFishProp()
    {
        ka_UserInfo.AquaData.GetFishMoney(Data_AquaCurS.m_strCurAquaID, m_groupIdx, out _, out _, out int progress);
        return progress / Percent;
    }

    /// <summary>Notes when the fish swims inside the view box.</summary>
    public void _IsLegalRect()
    {
        if (!CheckOutOfCamera())
            return;
        _bLegalSwim = true;
        Log.Info($"AquaFObject: {fishStringID} swims inside the view");
    }

    /// <summary>Whether the scene has a main camera to measure the swimming area by.</summary>
    public bool _IsCameraRunning() => MainCamera != null;
}
