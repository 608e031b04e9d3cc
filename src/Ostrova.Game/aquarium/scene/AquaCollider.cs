namespace Ostrova.Game;

/// <summary>Marks a fish model as one of the aquarium's, and knows its body and its swimming fish.</summary>
public sealed class AquaCollider : Component
{
    public Body? _rigidBody;
    public AquaFObject? _tmObj;

    protected override void OnCreated()
    {
        _rigidBody = Node.Get<Body>();
        _tmObj = Node.Parent.OrNull()?.Get<AquaFObject>();
    }
}
