namespace Ostrova.Game;

/// <summary>An inner panel of the aquarium, with no behaviour of its own.</summary>
public class ViewInner_Aqua : IViewInner;
