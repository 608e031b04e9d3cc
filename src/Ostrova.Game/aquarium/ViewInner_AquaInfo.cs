namespace Ostrova.Game;

/// <summary>An inner panel for a tank's details, with no behaviour of its own.</summary>
public class ViewInner_AquaInfo : IViewInner;
