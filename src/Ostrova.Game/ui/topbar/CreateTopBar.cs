namespace Ostrova.Game;

/// <summary>Puts a copy of a top bar into a scene that wants its own.</summary>
public class CreateTopBar : Component
{
    public Template objTop = null!;

    protected override void OnCreated() =>
        objTop.Instantiate(Node).Find("Panel/Anchor_Top")!.LocalPosition = new(0, 570, 0);
}
