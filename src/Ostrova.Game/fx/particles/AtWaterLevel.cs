namespace Ostrova.Game;

/// <summary>Holds its node just above the water, however high or deep its parent is put.</summary>
[TickOrder(-10)]
public sealed class AtWaterLevel : Component
{
    const float Clearance = 0.03f;

    protected override void OnEnabled() => LateTick();

    protected override void Tick() => LateTick();

    protected override void LateTick() => Node.Position = Node.Parent!.Position with { Y = Clearance };
}
