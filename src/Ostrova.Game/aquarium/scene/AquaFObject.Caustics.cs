namespace Ostrova.Game;

// The light patterns of the water on a fish, for a material that takes them; the fish keep the loader's own otherwise.
public sealed partial class AquaFObject
{
    const float CausticsFrameSeconds = 0.025f;
    const string CausticsShader = "Unlit/FishBt";
    const int CausticsQueue = 3000;

    public Material? m_mtrlFish;
    public float m_fAccumAniTime;
    public int m_iTexAniCnt;
    public int m_iTexAniNum;

    void UpdateCaustics(float dt)
    {
        if (m_mtrlFish == null || m_AquaCoreCtrl == null)
            return;
        m_fAccumAniTime += dt;
        if (m_fAccumAniTime < CausticsFrameSeconds)
            return;
        m_fAccumAniTime = 0;
        m_iTexAniCnt = m_iTexAniCnt + 1 > m_iTexAniNum ? 0 : m_iTexAniCnt + 1;
        m_mtrlFish.SetTexture("_CausticsTex", m_AquaCoreCtrl.GetCausticsTextureNew(0));
    }

    /// <summary>Puts the fish's skin on the shader that takes the water's light patterns.</summary>
    public void SetNormalFishShader()
    {
        var skin = m_tmFish.GetInChildren<SkinnedMeshRenderer>(includeInactive: true);
        if (skin == null || Shader.Find(CausticsShader) is not { } shader)
            return;
        m_mtrlFish = skin.Material;
        (m_mtrlFish.Shader, m_mtrlFish.Queue) = (shader, CausticsQueue);
    }

    public void SetAquaShader() { }
}
