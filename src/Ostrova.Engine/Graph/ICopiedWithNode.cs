namespace Ostrova.Engine;

/// <summary>Marks a plain class whose objects belong to the component that holds them, and are copied with it.</summary>
public interface ICopiedWithNode;
