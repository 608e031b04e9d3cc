namespace Ostrova.Game;

public partial class AquaUISceneManager
{
    const float CameraTurnSeconds = 1;

    static readonly Vector3 Upright = Vector3.Zero;
    static readonly Vector3 OnItsSide = new(0, 0, 90);

    /// <summary>The scene's main camera and its close-up camera, taken from the tank scene at each entry.</summary>
    public Node? MainCameTF,
        FishInfoCamerTF;

    /// <summary>The main camera's place by tank number: crosswise first, upright second.</summary>
    public (Vector3 Crosswise, Vector3 Vertical)[] CamerVectors = [];

    public readonly (Vector3 Crosswise, Vector3 Vertical) FishInforCamerVector3s = (
        new(1.84f, -98.04f, -4.15f),
        new(0.85f, -98.73f, -4.15f)
    );

    public void InitCamerVectors()
    {
        var near = (new Vector3(-3.93f, -2.87f, -11.75f), new Vector3(-3.93f, -2.87f, -21.59f));
        var far = (new Vector3(-3.93f, -2.87f, -39.7f), new Vector3(-3.93f, -2.87f, -21.59f));
        CamerVectors =
        [
            near,
            near,
            near,
            far,
            far,
            (new(-1.01f, -5.99f, -7.97f), new(-2.37f, -1.74f, -21.59f)),
            near,
            (new(-3.93f, -5.99f, -7.97f), new(-3.93f, -2.45f, -21.59f)),
        ];
    }

    /// <summary>Turns the cameras to the way the aquarium is held now; the argument is not read.</summary>
    public void TweenCamer(bool _)
    {
        string tankId = "";
        ReadCurrentTank(ref tankId);
        if (
            MainCameTF == null
            || !TankIds.TryKind(tankId, out int number)
            || number < 1
            || number > CamerVectors.Length
        )
            return;
        var (crosswise, vertical) = CamerVectors[number - 1];
        MainCameTF.RotateLocalTo(IsCrosswise ? OnItsSide : Upright, CameraTurnSeconds);
        MainCameTF.MoveLocalTo(IsCrosswise ? crosswise : vertical, CameraTurnSeconds);
        if (FishInfoCamerTF == null)
            return;
        FishInfoCamerTF.LocalPosition = IsCrosswise
            ? FishInforCamerVector3s.Crosswise
            : FishInforCamerVector3s.Vertical;
        FishInfoCamerTF.LocalEuler = IsCrosswise ? OnItsSide : Upright;
    }
}
