namespace Ostrova.Platform;

/// <summary>
/// A frame shown again rather than drawn: what each frame is drawn from is written down as it is gathered
/// (<see cref="PictureRecipe"/>), and compared with what the last frame shown in the window was drawn from. Its rule: a
/// frame for the window, not drawn anew, drawn whole or measured call by call, is compared where the driver keeps the
/// window's picture through a swap, as a software driver does in its back buffer; one made from the same is not drawn,
/// and one that differs only in part gives the parts that change.
/// </summary>
sealed class ShownAgain(bool driverKeepsWindow)
{
    PictureRecipe recipe = new();
    PictureRecipe shown = new();

    /// <summary>What the frame being gathered is drawn from, written as it is gathered.</summary>
    public PictureRecipe Recipe => recipe;

    /// <summary>Whether the frame is compared with the last one shown.</summary>
    /// <param name="forWindow">The frame is for the window, rather than a picture of its own.</param>
    /// <param name="anew">It is drawn even if it is unchanged.</param>
    /// <param name="whole">It is drawn whole, as a frame that changes everywhere is.</param>
    /// <param name="timed">Its draw calls are measured one by one.</param>
    public bool Compares(bool forWindow, bool anew, bool whole, bool timed) =>
        forWindow && driverKeepsWindow && !anew && !whole && !timed;

    /// <summary>
    /// Where the frame gathered differs from the last one shown, in clip space; only among the widgets where it holds the
    /// scene back.
    /// </summary>
    public AreaSet? Changes(bool holdsScene) =>
        holdsScene ? recipe.WidgetChangesFrom(shown) : recipe.ChangesFrom(shown);

    /// <summary>The frame gathered is the one shown now, whether it is drawn or shown again.</summary>
    /// <param name="holdsScene">It held the scene back, as the last frame that drew the scene left it.</param>
    /// <param name="forWindow">It is for the window; a frame drawn into a picture of its own is never shown again.</param>
    public void Shown(bool holdsScene, bool forWindow)
    {
        // The window goes on showing the scene as the last frame that drew it made it, whatever the widgets do; what that
        // scene was made from is written as the last frame wrote it, and a scene that changed anyway changes still.
        if (holdsScene && (!recipe.TakeScene(shown) || shown.Moves))
            recipe.AddMoving();
        (recipe, shown) = (shown, recipe);
        // The last frame's recipe would hold what it drew, such as the models of a scene that has since been left, until
        // the next frame is gathered.
        recipe.Clear();
        if (!forWindow)
            shown.AddMoving();
    }
}
