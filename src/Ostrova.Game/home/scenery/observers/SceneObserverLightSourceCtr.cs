/*
 * Keeps a sky light's placement and its flare in step with the time of day. Behavior stores the
 * state, runs the inherited swap and then aims the flare; ChangeLightYun stores new camera flags
 * and aims again from that stored state. The arrays are read at state.Index(), so each must have
 * an entry for every index that is used.
 */
namespace Ostrova.Game;

/// <summary>The sun or moon and its flare, which brightens while the camera looks up.</summary>
public class SceneObserverLightSourceCtr : SceneLayerSwap
{
    public Vector3[] m_Position = [];
    public Vector3[] m_Rotation = [];
    public Vector3[] m_Scale = [];
    public SceneLightYunCtr m_lensFlare = null!;
    public Color[] m_lensFlareColor = [];
    public float[] m_lensFlareBright = [];

    /// <summary>The flare's brightness while the camera looks up.</summary>
    public float[] m_cameraLensCtr = [];

    public bool m_cameraMoveUp;
    public bool m_cameraMoveDown;
    public DayState m_dayState;

    protected override float FadedAlpha => 0.01f;

    public override void Behavior(DayState state)
    {
        if (!Scenery.IsShown)
            return;
        m_dayState = state;
        m_lensFlare.time = Time.Delta;
        base.Behavior(state);
        AimFlare();
    }

    public void ChangeLightYun(bool up, bool down)
    {
        if (!Scenery.IsShown)
            return;
        m_Material.FitQueueToStyle();
        (m_cameraMoveUp, m_cameraMoveDown) = (up, down);
        AimFlare();
    }

    protected override void Become(DayState state)
    {
        int index = state.Index();
        (Node.LocalPosition, Node.LocalEuler, Node.LocalScale) = (m_Position[index], m_Rotation[index], m_Scale[index]);
        base.Become(state);
    }

    /// <summary>
    /// Works from stored fields alone, so m_dayState and the camera flags must be set before the
    /// call. An unwanted state turns the node off and leaves the flare's targets as they were.
    /// </summary>
    void AimFlare()
    {
        if (!IsWanted(m_dayState))
        {
            Node.Active = false;
            return;
        }
        int index = m_dayState.Index();
        m_lensFlare.targetColor = m_lensFlareColor[index];
        m_lensFlare.targetBrightness = (m_cameraMoveUp ? m_cameraLensCtr : m_lensFlareBright)[index];
    }
}
