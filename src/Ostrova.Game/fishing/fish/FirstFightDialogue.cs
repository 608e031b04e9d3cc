/*
 * Sets the time scale to 0, shows the first key's text, and swaps in the next one each time the
 * box calls back; after the last key it sets the time scale to 1, closes the box and calls onEnd.
 */
namespace Ostrova.Game;

/// <summary>Freezes one of a new player's first fights while the coach says a few lines.</summary>
public static class FirstFightDialogue
{
    const int Speaker = 2;
    static readonly Vector3 BoxPosition = new(0, -363, 0);

    /// <summary>
    /// Needs at least one key, since keys[0] is read without a check.
    /// </summary>
    public static void Tell(Action onEnd, params string[] keys)
    {
        var story = ViewTiny_StoryMode.Instance;
        Time.Scale = 0;
        story.mainBg.LocalPosition = BoxPosition;
        story.StoryShow(LocalizationFishS.Get(keys[0]), () => Continue(1), Speaker, true);

        void Continue(int line)
        {
            if (line < keys.Length)
            {
                story.StoryDesc(LocalizationFishS.Get(keys[line]));
                story.AnyPlaceCtrl(() => Continue(line + 1));
                return;
            }
            Time.Scale = 1;
            story.StoryClose(true);
            onEnd();
        }
    }
}
