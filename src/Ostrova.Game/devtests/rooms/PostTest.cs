/*
 * Each button starts a routine that sends one request and shows the outcome as a brief mark on the
 * screen. Three of them share Timed, which gives up after a wait and logs the response headers;
 * the fourth, PostWWWReq, judges by the status code and logs the response text. The overloads that
 * take a string encode it as UTF-8 and start the routine that the byte overload returns.
 */
using System.Text;

namespace Ostrova.Game;

/// <summary>
/// Sends raw requests to the gateway and to the pay test page, to check from the device that they are reachable, how long
/// they take and what headers come back.
/// </summary>
public sealed partial class PostTest : DevRoom
{
    public const string TemplatePath = "View/DevTests/PostTest";
    const string PayTestPath = "/iosPay/pb.htm";
    const string PayTestQuery = "?version=1.5";
    const float GiveUpAfter = 10;
    const float MarkSeconds = 1.3f;

    OnclickEnhance m_btnGet = null!;
    OnclickEnhance m_btnPost = null!;
    OnclickEnhance m_btnPostH = null!;
    OnclickEnhance m_btnNewPost = null!;

    /// <summary>
    /// A configured PayTestPage is used as it stands. The query is added only to the address built
    /// from the port and path, after any closing slash is cut, so that it ends in
    /// pb.htm?version=1.5.
    /// </summary>
    public static string urlGet =>
        ServerSettings.Current.PayTestPage
        ?? ServerSettings.Current.WebAddress(ServerSettings.Current.Port, PayTestPath).TrimEnd('/') + PayTestQuery;

    public void GetReq() => StartRoutine(GetRequest());

    public void Post() => PostRequest("1");

    public void PostRequest(string text) => StartRoutine(PostRequest(Encoding.UTF8.GetBytes(text)));

    public void PostH() => PostFishing();

    /// <summary>
    /// Wraps the current place name in the envelope of a game request, with the user's id, channel
    /// and version, and posts it as text to the "m" address. Without a CloudCtrlS the place name is
    /// logged but nothing is sent.
    /// </summary>
    public void PostFishing()
    {
        Dictionary<string, object> arguments = new() { ["placeName"] = ka_AllPlaceSubData.GetPlaceName2() };
        ka_Debugger.Log("PostFishing placeName: " + arguments["placeName"]);
        if (CloudCtrlS.Instance == null)
            return;
        var envelope = new RequestM
        {
            BaseInfo = new RequestOne
            {
                UID = ka_UserInfo.UserData.m_iUID,
                ChannelID = BuildManagerS.GetChannelId(),
                ApkVer = BuildManagerS.GetInnerVersion(),
            },
            SubArg = arguments,
        };
        PostRequestH(U.convert(envelope));
    }

    public void PostRequestH(string text) => StartRoutine(PostRequestH(Encoding.UTF8.GetBytes(text)));

    public void NewPost() => StartRoutine(PostWWWReq());

    protected override void OnCreated()
    {
        // Hooks the back button and raises the room's panels; without this call the back button
        // would do nothing.
        base.OnCreated();
        m_btnGet.onClick = _ => GetReq();
        m_btnPost.onClick = _ => Post();
        m_btnPostH.onClick = _ => PostFishing();
        m_btnNewPost.onClick = _ => NewPost();
    }

    IEnumerator GetRequest() => Timed(WebRequest.Get(urlGet));

    IEnumerator PostRequest(byte[] body) => Timed(WebRequest.Post(CloudURLS.Local + "test", body));

    IEnumerator PostRequestH(byte[] body) =>
        Timed(WebRequest.Post(CloudURLS.Local + "m", body, new Dictionary<string, string> { ["code"] = "m" }));

    /// <summary>
    /// Yields the request first, then checks once a frame until it is done. The wait adds up frame
    /// times from after that first yield and ends once it passes ten seconds, while the time
    /// reported is real time from before the sending.
    /// </summary>
    IEnumerator Timed(WebRequest request)
    {
        float sentAt = Time.RealNow;
        yield return request;
        for (float waited = 0; !request.IsDone; waited += Time.Delta)
        {
            if (waited > GiveUpAfter)
            {
                Mark("_TenCantGet");
                yield break;
            }
            yield return null;
        }
        if (request.Error != null)
        {
            Mark("www err : " + request.Error);
            yield break;
        }
        Mark("www suc time : " + (Time.RealNow - sentAt));
        foreach (var header in request.Headers)
            ka_Debugger.Log(string.Format("res header key : {0} , value : {1} ", header.Name, header.Value));
    }

    /// <summary>
    /// Takes any status but 200 as a failure and shows it beside the error text, where Timed looks
    /// at Error alone. It has no time limit of its own and relies on the yield to come back with
    /// the answer.
    /// </summary>
    IEnumerator PostWWWReq()
    {
        float sentAt = Time.RealNow;
        var request = WebRequest.Post(
            CloudURLS.Local + "test",
            Encoding.UTF8.GetBytes("1"),
            new Dictionary<string, string>
            {
                ["Content-Type"] = "application/json",
                ["CLEARANCE"] = ServerSettings.Current.Clearance ?? "",
            }
        );
        yield return request;
        ka_Debugger.Log("Status Code: " + request.Status);
        if (request.Status != 200)
        {
            Mark("www err : " + request.Error + "  code : " + request.Status);
            yield break;
        }
        Mark("www suc time : " + (Time.RealNow - sentAt));
        ka_Debugger.Log("NEW post text: " + request.Text);
    }

    static void Mark(string text) => CommUIRem.ShowCommonMark(text, null, null, MarkSeconds);
}
