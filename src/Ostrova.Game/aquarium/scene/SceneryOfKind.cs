namespace Ostrova.Game;

/// <summary>
/// The place of one kind's scenery in the aquarium scene. A visit shows one tank, so the scenery is made when its kind is
/// first shown, and the other kinds cost nothing until then.
/// </summary>
public sealed class SceneryOfKind : Component
{
    public int Kind;

    public bool IsMade { get; private set; }

    /// <summary>Makes the scenery under its place, once; its water plants sway for as long as it is shown.</summary>
    public void Make(MainCameraMotion rig)
    {
        if (IsMade)
            return;
        IsMade = true;
        if (Resources.Load<Template>($"Aquarium/Scenery_{Kind:00}") is not { } template)
            return;
        var look = template.Build("Look", Node);
        if (look.GetInChildren<ClipPlayer>(includeInactive: true) is not { } sway)
            return;
        foreach (var state in sway.States)
            state.Wrap = WrapMode.Loop;
        rig.m_aimaGreen.Add(sway);
    }
}
