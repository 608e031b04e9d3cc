/*
 * Keeps a spare background and globe ready with the pictures of the next time of day. BuildScenery
 * lays out both pairs; later m_UpdateDay calls BeginCrossFade, whose CrossFade routine reveals the
 * waiting pair, gives the hidden one the pictures that follow and flips _bCurrDir. The sky does
 * the same with two textures in one material, mixed by _Blend. Times of day must therefore come in
 * cycle order, and one fade must end before the next begins, since they share their fields.
 * ScrollClouds runs on each tick, apart from the fades.
 */
namespace Ostrova.Game;

// The display tank's painted backdrop: two background planes and two globe planes that cross-fade between times of day,
// a sky whose clouds drift, and an animated water surface.
public sealed partial class FishingTank
{
    /// <summary>
    /// Must equal the PlaneLayer of DisplayTanks: the display tank's camera and its two backdrop
    /// lamps pick out these planes by that layer.
    /// </summary>
    const int PlaneLayer = 4;
    const float CrossFadeSeconds = 6;
    const float Lift = 0.01f;
    const int WaterPack = 1;

    // The home positions of the background pair and the globe pair.
    static readonly Vector3 _originalTm = new(0.12f, -1.57f, 6.1f);
    static readonly Vector3 _originalQiuTm = Vector3.Zero;
    /// <summary>
    /// Applied to the ten-by-ten plane, this gives 5 by 1 before the holder's own scale; QiuScale
    /// likewise gives 0.5 by 0.5.
    /// </summary>
    static readonly Vector3 BgScale = new(0.5f, 1, 0.1f);
    static readonly Vector3 PlaneTurn = new(70, 180, 0);
    static readonly Vector3 QiuScale = new(0.05f);
    static readonly Vector3 SkyPlace = new(0, 2.51f, 10.33f);
    static readonly Vector3 SkyScale = new(1, 1, -1);
    static readonly Vector3 CloudsEulerAngles = new(-90, 0, 0);
    static readonly Vector3 WaterPlace = new(0, -2.74f, 7.37f);
    static readonly Vector3 WaterTurn = new(0.2f, 180, 0);

    // Ten by ten and facing up, as the planes of the drawing are.
    static readonly Lazy<Mesh> plane = new(() => new MeshBuilder().Floor(10, 10).Build("Plane"));

    public Camera? m_cMainCamera;
    public Node? m_tmWaterSurface;
    public Node? m_tmBG;
    public Node? m_tmQiu;
    public Node? m_tmCloud;
    public Texture? m_texMorning,
        m_texNooning,
        m_texNight;
    public Texture? m_texQiuMorning,
        m_texQiuNooning,
        m_texQiuNight;
    public Texture? m_texSkyMorning,
        m_texSkyNooning,
        m_texSkyNight;
    public float m_fChangeDuration = CrossFadeSeconds;
    public float CloudsSpeed = 65;
    public bool CloudsShow;
    public float fBlendValue;
    public float lightLerpTo;
    /// <summary>
    /// True while BG_1, Qiu_1 and _MainTex are the ones on show, so the next fade goes towards the
    /// second set; false the other way round. It starts true to match what BuildScenery lays out.
    /// </summary>
    bool _bCurrDir = true;
    float _fCacheOffsetX;
    Vector2 _v2TexOffsetClouds;
    Texture? _texNextSky,
        _texNextStage,
        _texNextQiu;
    MeshRenderer? BG_1,
        BG_2,
        Qiu_1,
        Qiu_2,
        Clouds;
    Color _currMainLightColor,
        _cMainLightNextColor,
        _currWaterLightColor,
        _cWaterLightNextColor;

    /// <summary>
    /// Indexed by the integer value of DayState, as are Globes, Skies and the light arrays, so all
    /// of them must keep the same order.
    /// </summary>
    Texture?[] Backgrounds => [m_texMorning, m_texNooning, m_texNight];

    Texture?[] Globes => [m_texQiuMorning, m_texQiuNooning, m_texQiuNight];

    Texture?[] Skies => [m_texSkyMorning, m_texSkyNooning, m_texSkyNight];

    /// <summary>
    /// Wraps round the cycle: 0 gives 1, 1 gives 2 and 2 gives 0.
    /// </summary>
    static int After(DayState state) => ((int)state + 1) % 3;

    /// <summary>
    /// A missing holder only drops its own layer: the renderers stay null, and the fade and the
    /// cloud scroll check for that. The first of each pair starts opaque with the present picture,
    /// the second transparent with the next.
    /// </summary>
    void BuildScenery(DayState state)
    {
        FindShader("Transparent/Refractive", "Transparent/Refractive find nil");
        FindShader("Mobile/Diffuse", "Vray_AquaCamera.Mobile/Diffuse find nil");
        int now = (int)state;
        int next = After(state);
        if (m_tmBG != null)
            (BG_1, BG_2) = (
                Plane("BG_1", m_tmBG, _originalTm, BgScale, Backgrounds[now], 1),
                Plane("BG_2", m_tmBG, _originalTm, BgScale, Backgrounds[next], 0)
            );
        if (m_tmQiu != null)
            (Qiu_1, Qiu_2) = (
                Plane("Qiu_1", m_tmQiu, _originalQiuTm, QiuScale, Globes[now], 1),
                Plane("Qiu_2", m_tmQiu, _originalQiuTm, QiuScale, Globes[next], 0)
            );
        if (m_tmCloud != null)
            BuildSky(Skies[now], Skies[next]);
        BuildWater();
    }

    /// <summary>
    /// Only logs a missing shader; building goes on regardless.
    /// </summary>
    static void FindShader(string name, string missing)
    {
        if (Shader.Find(name) == null)
            Log.Warning(missing);
    }

    static MeshRenderer Plane(string name, Node parent, Vector3 place, Vector3 scale, Texture? picture, float alpha)
    {
        // Each plane gets a material of its own, because the fade changes colour and picture on
        // one plane of a pair at a time, while the mesh is shared.
        var material = new Material("Transparent/Diffuse")
        {
            MainTexture = picture,
            Color = Color.White with { A = alpha },
        };
        var renderer = MeshRenderer.Create(name, parent, plane.Value, material);
        (renderer.Node.Layer, renderer.Node.LocalPosition, renderer.Node.LocalScale, renderer.Node.LocalEuler) = (
            PlaneLayer,
            place,
            scale,
            PlaneTurn
        );
        return renderer;
    }

    void BuildSky(Texture? main, Texture? second)
    {
        // With _Blend at 0 the present sky in _MainTex shows, and the next one waits in _Texture2.
        var material = new Material("Custom/WC_Sky").SetFloat("_Blend", 0);
        material.SetTexture("_MainTex", main).SetTexture("_Texture2", second);
        Clouds = MeshRenderer.Create("Clouds", m_tmCloud, plane.Value, material);
        (Clouds.Node.Layer, Clouds.Node.LocalPosition, Clouds.Node.LocalScale, Clouds.Node.LocalEuler) = (
            PlaneLayer,
            SkyPlace,
            SkyScale,
            CloudsEulerAngles
        );
        CloudsShow = true;
    }

    void BuildWater()
    {
        if (m_tmWaterSurface == null)
            return;
        (m_tmWaterSurface.LocalScale, m_tmWaterSurface.LocalPosition, m_tmWaterSurface.LocalEuler) = (
            Vector3.One,
            WaterPlace,
            WaterTurn
        );
        // Attached disabled and switched on only when frames have come, so that it never animates
        // without pictures. If none come, the surface keeps the look it already had.
        var water = m_tmWaterSurface.Attach(
            new WaterAWaterS
            {
                Enabled = false,
                m_clrAdd = Color.White,
                m_iTexNum = 48,
                m_iTotRowNum = 1,
                m_iTotColumnNum = 1,
                m_iAniFramePerSec = 30,
                m_fTotTexSize = 1080,
                m_fUnitTexSize = 1080,
                m_fPadding = 0,
            }
        );
        OtherBundle.TryWater(
            WaterPack,
            frames =>
            {
                if (frames is not { Count: > 0 } || water == null)
                    return;
                water.LoadOn(frames);
                water.Enabled = true;
            }
        );
    }

    void ScrollClouds(float dt)
    {
        if (!CloudsShow || Clouds == null)
            return;
        // CloudsSpeed is the number of seconds for one full texture width, so a larger value is
        // slower: at 65, a frame of 0.02 s moves the sky by about 0.0003. The offset runs from 1
        // down to 0 and starts again at 1, and both textures get the same one so that the skies
        // stay aligned while they blend.
        _fCacheOffsetX += -(dt / CloudsSpeed);
        var offset = new Vector2(_fCacheOffsetX, _v2TexOffsetClouds.Y);
        if (_fCacheOffsetX <= 0)
            _fCacheOffsetX = 1;
        Clouds.Material.SetTextureOffset("_MainTex", offset).SetTextureOffset("_Texture2", offset);
    }

    /// <summary>
    /// Starts the light colours from what the lamps show now, with white standing in for an absent
    /// lamp. The fish light's intensity is not faded but changes at once. The textures stored here
    /// are those after the new state, since the new state's own already wait on the hidden pair.
    /// </summary>
    void BeginCrossFade(DayState state)
    {
        (_currMainLightColor, _currWaterLightColor) = (
            m_BGLight == null ? Color.White : m_BGLight.Color,
            m_WaterLight == null ? Color.White : m_WaterLight.Color
        );
        (_cMainLightNextColor, _cWaterLightNextColor) = (_arrBGLight[(int)state], _arrWaterLight[(int)state]);
        if (m_FishLight != null)
            m_FishLight.Intensity = _arrIntensity[(int)state];
        int next = After(state);
        (_texNextStage, _texNextQiu, _texNextSky) = (Backgrounds[next], Globes[next], Skies[next]);
        StartRoutine(CrossFade());
    }

    IEnumerator CrossFade()
    {
        // The default fade of 6 seconds fits well inside the shortest time of day, the 60 seconds
        // of dusk, so a fade is over before the clock calls for another.
        float left = m_fChangeDuration;
        lightLerpTo = 0;
        fBlendValue = _bCurrDir ? 0 : 1;
        float alpha = 1;
        var (shown, fading) = _bCurrDir ? ((BG_2, Qiu_2), (BG_1, Qiu_1)) : ((BG_1, Qiu_1), (BG_2, Qiu_2));
        // The incoming pair turns opaque at once and only the outgoing one fades above it, so the
        // backdrop does not thin out halfway. Resetting the position also takes back the lift from
        // the pair's last fade, which would otherwise add up.
        foreach (var renderer in (ReadOnlySpan<MeshRenderer?>)[shown.Item1, shown.Item2])
            if (renderer != null)
            {
                renderer.Material.Color = Color.White;
                renderer.Node.LocalPosition = renderer == shown.Item1 ? _originalTm : _originalQiuTm;
            }
        // Raises the outgoing planes slightly along their own normal, so that they do not lie in
        // the same plane as the incoming ones.
        foreach (var renderer in (ReadOnlySpan<MeshRenderer?>)[fading.Item1, fading.Item2])
            if (renderer != null)
                renderer.Node.LocalPosition += renderer.Node.Up * Lift;
        while (left > 0)
        {
            float dt = Time.Delta;
            left -= dt;
            // The share of the fade that this frame covers: 0.03 s of 6 s is 0.005. Light, alpha
            // and sky all move by it, so they finish together.
            float step = dt / m_fChangeDuration;
            lightLerpTo += step;
            if (m_BGLight != null)
                m_BGLight.Color = Color.Lerp(_currMainLightColor, _cMainLightNextColor, lightLerpTo);
            if (m_WaterLight != null)
                m_WaterLight.Color = Color.Lerp(_currWaterLightColor, _cWaterLightNextColor, lightLerpTo);
            alpha -= step;
            foreach (var renderer in (ReadOnlySpan<MeshRenderer?>)[fading.Item1, fading.Item2])
                if (renderer != null)
                    renderer.Material.Color = Color.White with { A = alpha };
            fBlendValue = Maths.Clamp01(fBlendValue + (_bCurrDir ? step : -step));
            if (Clouds != null)
                Clouds.Material.SetFloat("_Blend", fBlendValue);
            yield return null;
        }
        // The side just hidden takes the next pictures. Going from state 0 to 1 reveals BG_2 with
        // picture 1 and gives BG_1 picture 2, ready for the fade back. This must wait for the end
        // of the loop, or the change would be seen.
        if (Clouds != null)
            Clouds.Material.SetTexture(_bCurrDir ? "_MainTex" : "_Texture2", _texNextSky);
        if (fading.Item1 != null)
            fading.Item1.Material.MainTexture = _texNextStage;
        if (fading.Item2 != null)
            fading.Item2.Material.MainTexture = _texNextQiu;
        _bCurrDir = !_bCurrDir;
    }
}
