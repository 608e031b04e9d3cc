namespace Ostrova.Game;

// TODO(fishing/fight): the fish's fight attributes
public partial class NewFishData : Component
{
    public static NewFishData Instance { get; } = new();
    public float VSAngerDamage_Fish;
    public float VSDragDamage_Fish;
}
