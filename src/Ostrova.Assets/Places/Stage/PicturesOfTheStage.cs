namespace Ostrova.Assets;

/// <summary>
/// The painted layers of a place are large and shown nowhere else, so their pictures leave the graphics card with the
/// place. A return to it puts them back from the disk.
/// </summary>
sealed class PicturesOfTheStage : Component
{
    public SpriteMeshInstance[] Layers = [];

    protected override void OnDestroyed()
    {
        foreach (Texture picture in Layers.SelectMany(layer => layer.ArrSpriteMesh).Select(layer => layer.Texture))
            picture.Release();
    }
}
