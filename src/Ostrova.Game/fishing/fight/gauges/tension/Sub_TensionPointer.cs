namespace Ostrova.Game;

/// <summary>A pointer that turns with another.</summary>
public class Sub_TensionPointer : Component
{
    public Node tmTarget = null!;

    protected override void Tick() => Node.LocalRotation = tmTarget.LocalRotation;
}
