namespace Ostrova.Game;

/// <summary>The picture behind the tank: a card that fills its camera's view, whatever picture it is given.</summary>
public sealed class AquaBackdrop : Component
{
    public MeshRenderer Card = null!;

    /// <summary>The node whose roll the card takes, as the camera that it stands behind turns.</summary>
    public Node Roll = null!;

    public Texture? Picture { get; private set; }

    /// <summary>Shows the picture, stretched over the whole screen.</summary>
    public void Show(Texture? picture)
    {
        Picture = picture;
        Card.Material.MainTexture = picture;
        Card.Enabled = picture != null;
    }

    // A camera that rolls one way turns the world on screen the other way.
    protected override void LateTick() => Node.LocalEuler = new(0, 0, -Roll.LocalEuler.Z);
}
