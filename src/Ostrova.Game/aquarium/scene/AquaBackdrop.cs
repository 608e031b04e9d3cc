namespace Ostrova.Game;

/// <summary>The picture behind the tank: a card that fills its camera's view, whatever picture it is given.</summary>
public sealed class AquaBackdrop : Component
{
    public MeshRenderer Card = null!;

    public Texture? Picture { get; private set; }

    /// <summary>Shows the picture, stretched over the whole screen.</summary>
    public void Show(Texture? picture)
    {
        Picture = picture;
        Card.Material.MainTexture = picture;
        Card.Enabled = picture != null;
    }
}
