namespace Ostrova.Game;

/// <summary>Where the fishing camera and the idle fish stand. The camera scales the fields of view to the screen.</summary>
public static class SceneEnvCon
{
    public static readonly Vector3 vFishDefaultPos = new(0, -300, 10);
    public static Vector3 vMainCamFightPos = new(0, 4, 0);
    public static Vector3 vMainCamFightRot = new(30, 0, 0);
    public static float CastFieldOfView = 20;
    public static float MinFieldOfView = 37;
    public static float MidFieldOfView = 40;
    public static float MaxFieldOfView = 60;
}
