using System.Globalization;

namespace Ostrova.Game;

// The cameras of the tank scene, which turn with the way the aquarium is held.
public partial class AquaUISceneManager
{
    const float TurnSeconds = 1;
    const int Crosswise = 0;
    const int Vertical = 1;

    static readonly Vector3 Rolled = new(0, 0, 90);

    /// <summary>The scene's main camera and its close-up camera, taken from the tank scene at each entry.</summary>
    public Node? MainCameTF,
        FishInfoCamerTF;

    /// <summary>
    /// The main camera's place for each tank number, crosswise (0) and vertical (1). The rig that carries it stands at each
    /// tank's place (MainCameraMotion), so on the rig the camera keeps one place for every tank and only rolls: the fish
    /// keep the water that they measured from it.
    /// </summary>
    public Vector3[][] CamerVectors = [];

    /// <summary>
    /// The close-up camera's places, crosswise (0) and vertical (1). Vertical the fish on show stands above its card,
    /// beside the fish list, so the camera stands back, below and to the left of its fish; crosswise it stands back from
    /// the fish, which fills the band between list and card, and rolls with the device.
    /// </summary>
    public readonly Vector3[] FishInforCamerVector3s =
    [
        AquaFishCamera.FishParentPlace + new Vector3(0, 0, -2.8f),
        AquaFishCamera.FishParentPlace + new Vector3(-0.97f, -1.81f, -2.6f),
    ];

    // Without a tank scene, as when the screens are shown alone, there are no cameras to turn.
    void TakeSceneCameras()
    {
        var core = AquaCore.Instance;
        (MainCameTF, FishInfoCamerTF) = core == null ? (null, null) : (core.MainCameTF, core.FishInfoCamerTF);
    }

    public void InitCamerVectors() =>
        CamerVectors = [
            .. MainCameraMotion.Rig.Select(_ => new[] { AquariumScene.CameraOnRig, AquariumScene.CameraOnRig }),
        ];

    /// <summary>Turns the cameras to the way the aquarium is held now; the argument is not read.</summary>
    public void TweenCamer(bool _)
    {
        string tankId = Data_AquaCurS.m_strCurAquaID;
        ReadCurrentTank(ref tankId);
        int number = TankNumber(tankId);
        if (number < 1 || number > CamerVectors.Length)
            return;
        int side = IsCrosswise ? Crosswise : Vertical;
        var roll = IsCrosswise ? Rolled : Vector3.Zero;
        if (MainCameTF != null)
        {
            MainCameTF.RotateLocalTo(roll, TurnSeconds);
            MainCameTF.MoveLocalTo(CamerVectors[number - 1][side], TurnSeconds);
        }
        if (FishInfoCamerTF != null)
            (FishInfoCamerTF.LocalPosition, FishInfoCamerTF.LocalEuler) = (FishInforCamerVector3s[side], roll);
    }

    /// <summary>The number between the first two underscores of a tank id (3 for Aqua_03_02); 0 when there is none.</summary>
    public static int TankNumber(string tankId)
    {
        var parts = tankId.Split('_');
        return parts.Length > 2 && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n)
            ? n
            : 0;
    }
}
