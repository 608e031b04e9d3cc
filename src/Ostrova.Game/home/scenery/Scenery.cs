namespace Ostrova.Game;

/// <summary>All of a fishing scene that only looks on: the day clock, sky, shore, light, water and boat of a place.</summary>
public partial class Scenery : Component
{
    /// <summary>
    /// Degrees by which the horizon is lowered for the usual camera, which looks down so steeply that it would
    /// otherwise see only water.
    /// </summary>
    const float StageDip = 16;

    const float LowBoat = -1.78f;

    static Scenery? current;

    public WaterAWaterS Water = null!;

    /// <summary>The water of the boss places and the fighting style, which reaches the true horizon.</summary>
    public MeshRenderer Ocean = null!;

    public Node Boat = null!;

    /// <summary>Holds the sky and the shore around the camera, and is the plane in which the water mirrors them.</summary>
    public Node Horizon = null!;

    public SceneObserverLightSourceCtr Sun = null!;

    /// <summary>False while the scene's content is hidden, as in a cut-scene; its observers then rest.</summary>
    public static bool IsShown => current == null || current.Node.ActiveInHierarchy;

    /// <summary>The server's switch, which is off until it has been heard.</summary>
    public static bool IsFightingStyle => ka_UserInfo.m_MainTen != null && KaUtil.IsShowFightingStyle();

    /// <summary>Builds a place, such as "Map_0001_01", below the root of a scene's content.</summary>
    public static Scenery Build(Node parent, string placeName)
    {
        Node root = new("Scenery", parent) { Active = false };
        Resources.Instantiate($"Places/{placeName}", root).Name = "Place";
        root.Add<SceneEnvCtrl>();
        current = root.Add<Scenery>();
        current.Wire(placeName);
        root.Active = true;
        return current;
    }

    void Wire(string placeName)
    {
        Daylight[] times = Resources.Load<Daylight[]>($"Places/{placeName}")!;
        bool isBossPlace = !placeName.StartsWith("Map_000");
        bool lowCamera = isBossPlace || IsFightingStyle;

        Horizon = Part("Horizon");
        Horizon.Tag = WaterAWaterS.PlaneTag;
        Horizon.LocalEuler = new Vector3(lowCamera ? 0 : StageDip, 0, 0);
        Horizon.Add<CameraFollower>();
        Boat = Part("Boat");
        Boat.LocalPosition = new Vector3(0, isBossPlace ? LowBoat : 0, 0);

        Water = WireWater(Part("Water"), placeName, StageDip, shown: !lowCamera);
        Ocean = WireWater(Part("Ocean"), placeName, dip: 0, shown: lowCamera).Node.Get<MeshRenderer>()!;
        WireLight(times);
        WireSky(times);
        WireLife(times);
    }

    Node Part(string name) => Node.FindDeep(name)!;

    /// <summary>Adds a component to a part that only some places have.</summary>
    void AddTo<T>(string name, Func<Node, T> make)
        where T : Component
    {
        if (Node.FindDeep(name) is { } part)
            part.Attach(make(part));
    }
}
