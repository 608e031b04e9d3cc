namespace Ostrova.Game;

/// <summary>Takes the curves "Y" and "Z" as speeds rather than offsets.</summary>
public sealed class FishAnimYSeep : FishAnimY
{
    protected override Vector3 Place(Node fish, Vector3 curves) => fish.Position + curves * Time.Delta;
}
