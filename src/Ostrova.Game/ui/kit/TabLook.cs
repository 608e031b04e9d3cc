namespace Ostrova.Game;

/// <summary>Colours a tab's caption for the ground that it stands on: dark while the tab is chosen, else light.</summary>
public sealed class TabLook : Component
{
    public Node Chosen = null!;
    public Label Caption = null!;

    protected override void LateTick() => Caption.Color = Chosen.Active ? Palette.Ink : Palette.Mist;
}
