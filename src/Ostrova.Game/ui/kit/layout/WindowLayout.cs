namespace Ostrova.Game;

/// <summary>Keeps the pieces of a window on its root, so that <see cref="Kit.Relayout"/> can lay it out again.</summary>
sealed class WindowLayout : Component
{
    // A copy's pieces would still stand for the original's nodes.
    [NotCopied]
    public Piece? Pieces;
}
