using System.Text;

namespace Ostrova.Game;

/// <summary>Posts a record to one of the small web services.</summary>
static class JsonPost
{
    static readonly Dictionary<string, string> Headers = new()
    {
        ["Content-Type"] = "application/json",
        ["Accept"] = "application/json",
    };

    public static WebRequest Start(string url, object record) =>
        WebRequest.Post(url, Encoding.UTF8.GetBytes(U.convert(record)), Headers);

    /// <summary>The reply of a finished post; null after an error or when it is unreadable.</summary>
    public static T? Reply<T>(WebRequest post)
        where T : class
    {
        var reply = post.Error == null ? WireJson.TryRead<T>(post.Text.Trim()) : null;
        if (reply == null)
            Log.Warning($"{post.Url} gave no answer. {post.Error}");
        return reply;
    }
}
