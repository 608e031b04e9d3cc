/*
 * Serves plain GET pages first, then reads the whole body and lets Respond choose by method and
 * path. A post to the gateway or to a path with its own handler goes to the server's dispatcher,
 * which hands its answer back through a callback. That callback sets the status and text which
 * ProcessRequestAsync writes once Respond returns. Posts that are refused or that nothing answers
 * are written to the dispatcher's refusals.
 */
using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Ostrova.Server;

/// <summary>The HTTP side: the gateway for request envelopes, and the posts that have handlers of their own.</summary>
sealed class WebServices(GameServer server) : IHttpApplication<HttpContext>
{
    const string GatewayPath = "/m";
    const string LegalPath = "/legal/";
    const string TestPath = "/test";
    const string PayTestPath = "/iosPay/pb.htm";
    const string ClearanceHeader = "CLEARANCE";

    public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    public void DisposeContext(HttpContext context, Exception? exception) { }

    public async Task ProcessRequestAsync(HttpContext http)
    {
        // A null page isn't an error here: the request falls through to the later steps. A GET for
        // an unknown legal page, sent without an Origin header, therefore ends as 405 and not 404.
        if (LegalPage(http.Request) is { } page)
        {
            http.Response.ContentType = "text/plain; charset=utf-8";
            await http.Response.WriteAsync(page);
            return;
        }
        if (PayTestPage(http.Request) is { } testPage)
        {
            http.Response.ContentType = "text/html; charset=utf-8";
            await http.Response.WriteAsync(testPage);
            return;
        }

        // The body is read before Respond looks at origin, method or path, so one past the limit
        // gets 413 whatever its path.
        if (await BodyOf(http.Request) is not { } body)
        {
            http.Response.StatusCode = StatusCodes.Status413PayloadTooLarge;
            return;
        }
        var (status, text) = await Respond(
            http.Request,
            body,
            new Origin(http.Connection.RemoteIpAddress ?? IPAddress.None)
        );
        // Status and content type must be set before the write, because the first write sends the
        // headers.
        http.Response.StatusCode = status;
        http.Response.ContentType = "application/json; charset=utf-8";
        await http.Response.WriteAsync(text);
    }

    /// <summary>
    /// The rest of the path after the prefix is the key: "/legal/terms" looks up "terms", and a key
    /// with no page gives null.
    /// </summary>
    string? LegalPage(HttpRequest request) =>
        HttpMethods.IsGet(request.Method) && request.Path.Value is { } path && path.StartsWith(LegalPath)
            ? server.Options.Content.LegalPages.GetValueOrDefault(path[LegalPath.Length..])
            : null;

    // The page that a tester's device fetches to see that the pay pages are reachable; only in development mode.
    string? PayTestPage(HttpRequest request) =>
        server.Options.Development && HttpMethods.IsGet(request.Method) && request.Path.Value == PayTestPath
            ? $"<!DOCTYPE html><html><head><title>Pay test</title></head><body><p>Pay test page, version {
                System.Net.WebUtility.HtmlEncode(request.Query["version"].ToString())
            }</p></body></html>"
            : null;

    // The tester's post, which answers only a development server and only with the admin clearance it was given.
    (int Status, string Text) TestPost(HttpRequest request, string body)
    {
        if (!server.Options.Development)
            return (StatusCodes.Status404NotFound, "");
        string sent = request.Headers[ClearanceHeader].ToString();
        // An unset or empty clearance refuses every test post. Without the length check, a missing
        // header, which reads as empty text, would match an empty clearance.
        if (server.Options.Clearance is not { Length: > 0 } clearance || !FixedTimeEquals(sent, clearance))
        {
            server.Dispatcher.Refusals.Write(
                request.HttpContext.Connection.RemoteIpAddress,
                "Refused a test post without the admin clearance."
            );
            return (StatusCodes.Status403Forbidden, "");
        }
        // The length counts UTF-16 characters of the decoded text, not bytes: a body of "é", two
        // bytes in UTF-8, reports 1.
        return (StatusCodes.Status200OK, $"{{\"test\":\"ok\",\"length\":{body.Length}}}");
    }

    /// <summary>
    /// The comparison takes the same time wherever the first difference lies; texts of unequal byte
    /// length are unequal at once.
    /// </summary>
    static bool FixedTimeEquals(string sent, string expected) =>
        System.Security.Cryptography.CryptographicOperations.FixedTimeEquals(
            System.Text.Encoding.UTF8.GetBytes(sent),
            System.Text.Encoding.UTF8.GetBytes(expected)
        );

    // Null for a body past the limit, which is refused before it is read.
    async Task<string?> BodyOf(HttpRequest request)
    {
        // The server throws while the body is being read, so the read itself must stay inside the
        // try. Bad requests with another status pass the filter and go up to the caller.
        try
        {
            using var reader = new StreamReader(request.Body);
            return await reader.ReadToEndAsync();
        }
        catch (BadHttpRequestException e) when (e.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            server.Dispatcher.Refusals.Write(
                request.HttpContext.Connection.RemoteIpAddress,
                $"Refused a post: {e.Message}"
            );
            return null;
        }
    }

    async Task<(int Status, string Text)> Respond(HttpRequest request, string body, Origin origin)
    {
        // Only browsers name an origin. The protocol has no credentials, so a web page must not get to speak it.
        if (request.Headers.Origin.Count > 0)
            return (StatusCodes.Status403Forbidden, "");
        if (!HttpMethods.IsPost(request.Method))
            return (StatusCodes.Status405MethodNotAllowed, "");

        string path = request.Path.Value ?? "";
        // Stands as the answer until a branch replaces it. The callbacks assign this variable, so
        // each dispatcher call must be awaited before it is returned; an unknown path leaves the
        // 404.
        var response = (StatusCodes.Status404NotFound, "");
        if (path == TestPath)
            response = TestPost(request, body);
        else if (path == GatewayPath)
            await server.Dispatcher.Operation(
                body,
                null,
                answer => response = (StatusCodes.Status200OK, answer.ToEnvelope()),
                origin
            );
        else if (server.Handlers.ForPost(path) is { } handler)
            await server.Dispatcher.OwnBody(path, handler, body, null, answer => response = Plain(answer), origin);
        else
            server.Dispatcher.Refusals.Write(origin.Address, $"Nothing answers a post to {LogText.Quoted(path)}.");
        return response;
    }

    /// <summary>
    /// A handler's own post gets the reply's bare text with 200, or the whole envelope with 400
    /// when there is no reply. The gateway differs: it sends 200 with the envelope for either.
    /// </summary>
    static (int, string) Plain(Answer answer) =>
        answer.Reply is { } reply
            ? (StatusCodes.Status200OK, reply.Arg1)
            : (StatusCodes.Status400BadRequest, answer.ToEnvelope());
}
