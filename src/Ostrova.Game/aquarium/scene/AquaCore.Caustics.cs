/*
 * Loads the caustics pictures and works out the main and sub matrices that turn a world position
 * into a place in them. SetTextureMatrix measures both from the one tagged camera and leaves them
 * as they were when it finds none.
 */
namespace Ostrova.Game;

// The light patterns that the water throws, projected from a light camera.
public sealed partial class AquaCore
{
    const string CausticsPath = "Texture/Aquarium/Caustics/Caustics_";
    const string LightCameraTag = "LightCamera";
    const float MainLightSize = 3.0f;
    const float SubLightSize = 0.75f;

    /// <summary>
    /// Moves clip space from -1..1 to 0..1: -1 gives 0, 0 gives 0.5 and 1 gives 1. The offset sits
    /// in the last row, so this goes last in the product.
    /// </summary>
    static readonly Matrix4x4 Bias = new(0.5f, 0, 0, 0, 0, 0.5f, 0, 0, 0, 0, 0.5f, 0, 0.5f, 0.5f, 0.5f, 1);

    public int m_iTexAniNum = 1;
    public Matrix4x4 m_matMainLPT;
    public Matrix4x4 m_matSubLPT;
    public Texture?[] m_texCaustics = [];

    void LoadCausticsTexture()
    {
        m_iTexAniNum = 1;
        m_texCaustics = new Texture?[m_iTexAniNum];
        for (int i = 0; i < m_iTexAniNum; i++)
        {
            m_texCaustics[i] = Resources.TryLoad<Texture>(
                string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}{1:000}", CausticsPath, i + 1)
            );
            if (m_texCaustics[i] == null)
                Log.Info($"AquaCore: no caustics picture {i + 1}");
        }
    }

    public Texture? GetCausticsTextureNew(int nIdx) => m_texCaustics.ElementAtOrDefault(nIdx);

    public Matrix4x4 GetMainCausticsMatrix() => m_matMainLPT;

    public Matrix4x4 GetSubCausticsMatrix() => m_matSubLPT;

    /// <summary>Measures both light projections from the light camera, which keeps the smaller size.</summary>
    public void SetTextureMatrix()
    {
        if (Node.FindWithTag(LightCameraTag).OrNull()?.Get<Camera>() is not { } light)
        {
            Log.Info("AquaCore: no light camera");
            return;
        }
        light.OrthographicSize = MainLightSize;
        m_matMainLPT = light.View * light.Projection * Bias;
        // The size has to change before the projection is read again. At 0.75 against 3 the view
        // is a quarter as wide, so the sub pattern repeats 4 times as densely.
        light.OrthographicSize = SubLightSize;
        m_matSubLPT = light.View * light.Projection * Bias;
    }
}
