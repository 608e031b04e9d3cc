using System.Runtime.CompilerServices;

namespace Ostrova.Game;

/// <summary>The picture behind the tank: a card that fills its camera's view, whatever picture it is given.</summary>
public sealed class AquaBackdrop : Component
{
    public MeshRenderer Card = null!;

    /// <summary>The node whose roll the card takes, as the camera that it stands behind turns.</summary>
    public Node Roll = null!;

    // The card is never drawn smaller than its picture, so the picture goes up without smaller copies, between which a
    // software driver would otherwise blend at every pixel of the screen.
    static readonly ConditionalWeakTable<Texture, Texture> Unshrunk = new();

    public Texture? Picture { get; private set; }

    /// <summary>The card's material: its pictures are opaque, so it is drawn without blending, which reads back every pixel.</summary>
    public static Material CardMaterial() => new("unlit") { Blend = Blend.Opaque };

    /// <summary>The picture as the card shows it.</summary>
    public static Texture AsShown(Texture picture) =>
        Unshrunk.GetValue(
            picture,
            original => new Texture(original.Name, original.Width, original.Height, original.Render)
            {
                Shrinks = false,
                Scalable = original.Scalable,
                Border = original.Border,
            }
        );

    /// <summary>Shows the picture, stretched over the whole screen.</summary>
    public void Show(Texture? picture)
    {
        Picture = picture;
        Card.Material.MainTexture = picture == null ? null : AsShown(picture);
        Card.Enabled = picture != null;
    }

    // The picture leaves the graphics card with the tank, as its fish's skins do: the card draws its own copy of the
    // background rather than the picture it was given, and it is that copy that the card holds.
    protected override void OnDestroyed() => Card.Material.MainTexture?.Release();

    // A camera that rolls one way turns the world on screen the other way.
    protected override void LateTick() => Node.LocalEuler = new(0, 0, -Roll.LocalEuler.Z);
}
