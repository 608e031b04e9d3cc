namespace Ostrova.Game;

// TODO(account): the feedback form
public partial class ViewTiny_FeedBackItem : IView_Tiny
{
    public Panel inputDeath = null!;
}
