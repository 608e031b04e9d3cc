namespace Ostrova.Game;

/// <summary>Posts a player's feedback over HTTP.</summary>
public sealed class HttpFB : Component
{
    const float TimeOut = 5;

    public static HttpFB Instance { get; private set; } = null!;

    /// <summary>The callback receives the server's state, or 0 when the post has failed.</summary>
    public void SendFeedBack(ReqFeedBack feedback, Action<int> onState) => StartRoutine(Post(feedback, onState));

    protected override void OnCreated() => Instance = this;

    static IEnumerator Post(ReqFeedBack feedback, Action<int> onState)
    {
        feedback.WebKey = NetLogin.WebKey;
        using var post = JsonPost.Start(CloudURLS.Local + "feedback", feedback);
        post.Timeout = TimeOut;
        yield return post;
        onState(JsonPost.Reply<ResFeedback>(post)?.State ?? 0);
    }
}
