/*
 * Steps through a list of textures on the water's material and sets up the mirroring. OnStarted
 * works out the frame time, takes the renderer's material, subscribes RenderReflection and trims
 * the mesh's texture coordinates. Tick then changes the picture whenever a frame's time has
 * passed. LoadOn may replace the frames, and shares m_matSprite with the other two.
 */
namespace Ostrova.Game;

/// <summary>A water surface: it plays a flip-book on its material and mirrors the scene into it.</summary>
public partial class WaterAWaterS : Component
{
    public List<Texture> m_texSprite = [];
    public int m_iTexNum;
    public int m_iAniFramePerSec;

    /// <summary>The frame shown, despite the name.</summary>
    public int m_iColumnCnt;

    public float m_fTotTexSize = 1;
    public float m_fUnitTexSize = 1;
    public int m_iTotRowNum;
    public int m_iTotColumnNum;
    public int m_iRowCnt;
    public float m_fPadding;
    public Color m_clrAdd = Color.White;
    public Material? m_matSprite;

    float m_fAccumAniTime;
    float m_fAniFrameTime;
    MeshRenderer? mRen;

    /// <summary>Takes new frames; without any, the scene's own stay.</summary>
    public void LoadOn(List<Texture>? frames)
    {
        if (frames == null)
            return;
        // A different count is only logged; the frames are still taken, and Tick stays within the
        // smaller of the two counts.
        if (frames.Count != m_iTexNum)
            ka_Debugger.LogError($"texture count is not same, this={m_iTexNum}, input={frames.Count}");
        m_texSprite = frames;
        m_matSprite = Node.Get<Renderer>()!.Material;
        m_matSprite.MainTexture = frames.FirstOrDefault();
    }

    protected override void OnStarted()
    {
        // A rate of 10 gives 0.1 seconds. A rate of 0 gives infinity, which Tick never reaches, so
        // the picture stands still.
        m_fAniFrameTime = 1f / m_iAniFramePerSec;
        if (m_matSprite != null)
            m_matSprite.Color = m_clrAdd;
        // The "or" joins the two scene types inside the pattern, so IsInScenery rules out both.
        // Setting mTrans here keeps RenderReflection from looking for the tagged plane.
        if (
            UISceneManager.Instance.OrNull()?.m_CurrSceneType is SCENEType.UI_Main or SCENEType.View_AquariumTop
            && !IsInScenery
        )
            mTrans = Node;
        mRen = Node.Get<MeshRenderer>();
        if (mRen == null)
            return;
        m_matSprite = mRen.Material;
        mRen.AboutToDraw += RenderReflection;
        ShowTopLeftOfFrames(mRen.Mesh);
    }

    protected override void Tick()
    {
        m_fAccumAniTime += Time.Delta;
        if (m_fAccumAniTime < m_fAniFrameTime || m_texSprite.Count == 0 || m_matSprite == null)
            return;
        // The surplus is dropped, so a tick shows at most one new frame: with 0.1 seconds a frame
        // and ticks of 0.06, one comes every 0.12.
        m_fAccumAniTime = 0;
        m_iColumnCnt = m_iColumnCnt + 1 < Math.Min(m_iTexNum, m_texSprite.Count) ? m_iColumnCnt + 1 : 0;
        m_matSprite.MainTexture = m_texSprite[m_iColumnCnt];
    }

    // A fishing scene can start while the menu's scene type still stands.
    bool IsInScenery => Node.GetInParent<Scenery>() != null;

    void ShowTopLeftOfFrames(Mesh mesh)
    {
        // With sizes 1 of 4 the share is 0.25, and the corners (0, 0) and (1, 1) become (0, 0.75)
        // and (0.25, 1). It rewrites the mesh's own coordinates, so a second run would shrink them
        // again.
        float share = m_fUnitTexSize / m_fTotTexSize;
        mesh.Uvs = [.. mesh.Uvs.Select(uv => uv * share + new Vector2(0, 1 - share))];
        mesh.Changed();
    }
}
