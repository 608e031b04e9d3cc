namespace Ostrova.Assets;

/// <summary>
/// The painted layers of a place are large and shown nowhere else, so their pictures leave the graphics card with the
/// place, and so does the boat's deck, which only the places show. A return to one puts them back from the disk.
/// </summary>
sealed class PicturesOfTheStage : Component
{
    public SpriteMeshInstance[] Layers = [];

    public Texture[] Others = [];

    protected override void OnDestroyed()
    {
        foreach (
            Texture picture in Layers
                .SelectMany(layer => layer.ArrSpriteMesh)
                .Select(layer => layer.Texture)
                .Concat(Others)
        )
            picture.Release();
    }
}
