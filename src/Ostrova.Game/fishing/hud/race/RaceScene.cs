namespace Ostrova.Game;

/// <summary>The small scene that is added to a fishing scene during a race. It brings the scoreboard.</summary>
public class RaceScene : Component
{
    protected override void OnCreated() => _ = SingleView<ViewInner_InGameRaces>.Instance;

    [Scene("Race")]
    static void Build(Node root) => root.Add<RaceScene>();
}
