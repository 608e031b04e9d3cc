using Ostrova.Game;

namespace Ostrova.Dev;

public partial class Player
{
    /// <summary>Reads the main quest's talks and sees its rewards, until nothing more of it comes for two seconds.</summary>
    public void FollowStory()
    {
        for (int tick = 0; TryWaitUntil(() => MainQuestSystem.IsQuestTalkMode, 2); tick++)
        {
            if (tick > 200)
                throw new InvalidOperationException($"The story does not end.\n{Describe()}");
            if (SingleView<ViewTiny_MainQuestTalk>.IsLifeOn())
                ClickAt(new(0, -400));
            Wait(0.4f);
        }
    }
}
