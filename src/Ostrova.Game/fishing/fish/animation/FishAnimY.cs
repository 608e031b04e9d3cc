namespace Ostrova.Game;

/// <summary>Moves a boss by the curves "Y", "Z" and "RotY" of some of its clips, and reports when such a clip is left.</summary>
public class FishAnimY : Component, IClipStateListener
{
    const float CurveFrameRate = 60;

    public static readonly Dictionary<string, Action> OnExitDic = [];

    /// <summary>The clip whose end the boss's present phase waits for.</summary>
    public static string CurrState = "";

    /// <summary>The states of the machine that this applies to.</summary>
    public List<string> States = [];

    Node? _mFishTf;
    Vector3 _fishPos;
    Quaternion _fishRot;

    public void OnStateEnter(ClipMachine machine, string state)
    {
        if (States.Contains(state))
            (_mFishTf, _fishPos, _fishRot) = (machine.Node, machine.Node.Position, machine.Node.LocalRotation);
    }

    public void OnStateUpdate(ClipMachine machine, string state)
    {
        if (_mFishTf == null || !States.Contains(state))
            return;
        var curves = Vector3.UnitY * machine.GetFloat("Y") + _mFishTf.Forward * machine.GetFloat("Z");
        _mFishTf.Position = Place(_mFishTf, curves * _mFishTf.LocalScale.X);
        _mFishTf.Rotate(Vector3.UnitY * machine.GetFloat("RotY") * Time.Delta * CurveFrameRate);
    }

    public void OnStateExit(ClipMachine machine, string state)
    {
        // A clip left over from the last fight must not end the phase that cuts it short.
        if (States.Contains(state) && state == CurrState && OnExitDic.TryGetValue(CurrState, out var onExit))
            onExit();
    }

    protected virtual Vector3 Place(Node fish, Vector3 curves) => _fishPos + curves;
}
