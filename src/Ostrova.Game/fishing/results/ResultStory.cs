namespace Ostrova.Game;

/// <summary>A remark of the guide after a fight, which a touch anywhere closes.</summary>
static class ResultStory
{
    const int GuideType = 2;

    static readonly Vector3 Position = new(0, -363, 0);

    public static void Tell(string key, Action? beforeClosing = null, Action? afterClosing = null)
    {
        var story = ViewTiny_StoryMode.Instance;
        story.mainBg.LocalPosition = Position;
        story.StoryShow(LocalizationFishS.Get(key), Close, GuideType, true);

        void Close()
        {
            beforeClosing?.Invoke();
            story.StoryClose(true);
            afterClosing?.Invoke();
        }
    }
}
