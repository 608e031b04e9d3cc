/*
 * Attaches to the parts of a fishing scene the components that change them with the time of day,
 * and gives them their values. The arrays written out here run day, dusk, night, and those made
 * from times must have the same order and length. WireWater returns the water it wires; WireLight
 * reads the materials of Water and Ocean, so both must be in place before it runs.
 */
namespace Ostrova.Game;

public partial class Scenery
{
    const int FramesPerSecond = 30;
    const int EagleFlightTicks = 540;
    const float DriftReach = 30;

    /// <summary>
    /// The dip comes in degrees and goes to the material in radians. The place name picks the list
    /// of frames, whose length sets the number of textures in the animation.
    /// </summary>
    WaterAWaterS WireWater(Node node, string placeName, float dip, bool shown)
    {
        MeshRenderer surface = node.Get<MeshRenderer>()!;
        Material material = surface.Material.SetFloat("_Dip", dip * Maths.DegToRad);
        Texture[] frames = Resources.Load<Texture[]>($"Places/{placeName}")!;
        var water = node.Attach(
            new WaterAWaterS
            {
                m_iTexNum = frames.Length,
                m_iAniFramePerSec = FramesPerSecond,
                mTrans = Horizon,
            }
        );
        water.LoadOn([.. frames]);

        // The water is blended over the cleared picture, and allows for this colour being there.
        Color bed = material.GetColor("_Bed");
        // The bed colour is read once, but _Value at every draw, so the background follows a
        // change in the water's brightness. Alpha is forced to 1 after the multiplication, which
        // would otherwise scale it too.
        surface.AboutToDraw += camera => camera.Background = (bed * material.GetFloat("_Value")).WithAlpha(1);
        if (IsFightingStyle)
            material.SetFloat("_Clarity", 0);

        (float mirror, float chop) = (material.GetFloat("_RefRate"), material.GetFloat("_Distortion"));
        // The material's own values serve as those of the day. A _Distortion of 0.5 gives 0.5,
        // 0.45 and 0.4, while _RefRate goes to 1 for dusk and night.
        node.Attach(
            new SceneObserverWaterCtr { m_RefRates = [mirror, 1, 1], m_Distortions = [chop, chop * 0.9f, chop * 0.8f] }
        );
        node.Attach(
            new SceneObserverWaterHSVCtr
            {
                hsvHue = [0, 0, 0],
                hsvSaturation = [1, 0.8f, 1],
                hsvValue = [1, 0.58f, 0.27f],
            }
        );
        // Set last, when all the components are attached, and applies to the node with everything
        // on it.
        node.Active = shown;
        return water;
    }

    void WireLight(Daylight[] times)
    {
        Node light = Part("Light");
        light.Attach(
            new SceneObserverMainLight
            {
                m_MianLight = light.Add<SceneObserverLightCtr>(),
                m_LightColors = [.. times.Select(time => time.Light)],
                m_LightTargetIntensity = [.. times.Select(time => time.Intensity)],
            }
        );

        // The light's node must already carry an Atmosphere with a sky, since its material goes
        // into the list below.
        Atmosphere air = light.Get<Atmosphere>()!;
        light.Attach(
            new SceneObserverDaylight
            {
                Times = times,
                Air = air,
                Materials = [Water.m_matSprite!, Ocean.Material, air.Sky!],
            }
        );
        // The sky is taken off the atmosphere only after its material has gone into Materials; the
        // other way round the list would hold null. In the fighting style the atmosphere keeps it.
        if (!IsFightingStyle)
            air.Sky = null;
    }

    void WireSky(Daylight[] times)
    {
        Part("Sky").Add<SceneObserverSkyMoveCtr>();
        Part("Stars").Add<SceneObserverSky2_06>();
        Part("Shore").Add<SceneObserver>();
        AddTo("Aurora", _ => new SceneObserverSky2());
        AddTo("Rainbow", _ => new SceneObserverCloudMove { isNeedBangwan = false, isNeedWanshang = false });

        (Node sun, Node flare) = (Part("Sun"), Part("Flare"));
        // The sun keeps the distance at which it was placed: each direction is multiplied by it,
        // so a sun 500 away stays 500 away as long as the directions have length 1.
        float distance = sun.LocalPosition.Length();
        Sun = sun.Attach(
            new SceneObserverLightSourceCtr
            {
                m_Position = [.. times.Select(time => time.SunDirection * distance)],
                m_Rotation = [.. times.Select(time => Maths.LookRotation(time.SunDirection).ToEuler())],
                m_Scale = [Vector3.One, new(1.5f), new(1.1f)],
                m_lensFlare = flare.Attach(new SceneLightYunCtr { m_LensFlare = flare.Get<LensFlare>()! }),
                m_lensFlareColor = [.. times.Select(time => time.Sun)],
                m_lensFlareBright = [0.45f, 0.8f, 0.4f],
                m_cameraLensCtr = [0.9f, 1, 0.6f],
            }
        );
    }

    /// <summary>
    /// Each of these is wired from nodes that the scene must hold in a fixed shape: the ferry's
    /// light is its first child, the leaves are the first two children, and the gulls' pictures
    /// come from the first sprite mesh under them.
    /// </summary>
    void WireLife(Daylight[] times)
    {
        // The mist takes 70% of the horizon's colour and 30% of the light times its intensity: a
        // channel of 0.5 on the horizon and 1 in the light gives 0.65.
        AddTo(
            "Mist",
            mist => new SceneObserverFogCtr
            {
                m_FogParticle = mist.Get<ParticleEmitter>()!,
                m_Color = [.. times.Select(time => Color.Lerp(time.Horizon, time.Light * time.Intensity, 0.3f))],
            }
        );
        // The drifter's way runs along X from 30 to -30, at the height and depth where it was
        // placed.
        AddTo(
            "Drifter",
            drifter => new SceneObserverThingCtr_06
            {
                StartPosition = drifter.LocalPosition with { X = DriftReach },
                LastPosition = drifter.LocalPosition with { X = -DriftReach },
            }
        );
        AddTo("Ferry", ferry => new SceneObserverTrain { TrainLight = ferry.Children[0] });
        AddTo(
            "Gulls",
            gulls => new HaiOuAnim
            {
                m_Material = gulls.GetInChildren<SpriteMeshInstance>()!.SharedMaterial,
                m_Texture2Ds =
                [
                    .. gulls.GetInChildren<SpriteMeshInstance>()!.ArrSpriteMesh.Select(entry => entry.Texture),
                ],
            }
        );
        AddTo("Leaves", leaves => new SceneLeafCtr02 { leaf1 = leaves.Children[0], leaf2 = leaves.Children[1] });
        AddTo(
            "Cranes",
            _ => new SecondSenceAnim { goHe = Resources.Load<Template>("Places/Crane")!, he = Part("Crane") }
        );
        // The eagle's path is given by a begin, two control points and an end, all of them parts
        // of the scene, with EagleFlightTicks as its node count.
        AddTo(
            "Eagles",
            _ => new FourSenceAnim
            {
                beginTF = Part("Begin"),
                controlTF01 = Part("Control1"),
                controlTF02 = Part("Control2"),
                endTF = Part("End"),
                nodeCount = EagleFlightTicks,
                goYing = Part("Eagle"),
                goYing2Anim = Part("FirstEagle").Get<ClipPlayer>()!,
            }
        );
    }
}
