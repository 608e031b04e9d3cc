namespace Ostrova.Game;

/// <summary>
/// A chest's opening over the whole screen, destroyed when it closes: the fishing scene's own sounds pause while it
/// plays, only its own button ends it, and what was to follow runs once it does. The single and the ten-pack openings
/// derive from it; each plays its own reveal.
/// </summary>
public abstract class ChestOpening : IView_Tiny
{
    public int chestType;
    public List<Equip> list_Item = [];
    public Action? act;

    protected ChestStage stage = null!;

    /// <summary>Pauses the scene's sounds, opens, and takes the chest, what it held and what follows.</summary>
    protected void Begin(ChestType chest, List<Equip> items, Action? afterwards)
    {
        if (UISceneManager.IsInGame)
            Ctrl.Core.StopEnvirSound();
        In();
        (chestType, list_Item, act) = ((int)chest, items, afterwards);
    }

    /// <summary>Gives the scene its sounds back and runs what follows, once.</summary>
    protected void Finish()
    {
        if (UISceneManager.IsInGame)
            Ctrl.Core.PlayEnvirSound();
        var run = act;
        act = null;
        run?.Invoke();
    }

    /// <summary>Nothing leaves the opening but its own button.</summary>
    public override void OnTinyEscape() { }

    protected override void OnCreated()
    {
        isFullScreen = true;
        base.OnCreated();
        bDestroyOnClose = true;
    }
}
