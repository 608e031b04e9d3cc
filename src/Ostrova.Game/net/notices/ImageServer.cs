/*
 * Posts one request to the picture service and returns the whole reply body from memory; HttpBor
 * runs it on a worker task and unpacks the bytes as a zip. It catches nothing, so a failure leaves
 * as an exception that ends the task as faulted, and that caller logs it.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Security.Cryptography.X509Certificates;

namespace Ostrova.Game;

/// <summary>The HTTPS service that hands the board's pictures, as a zip archive, to a client with the right certificate.</summary>
static class ImageServer
{
    public static async Task<byte[]> Download(ServerSettings settings)
    {
        string address = Fence.Address(settings.WebAddress(settings.ImagePort, "downloadimage", "https"));
        using var certificate = X509CertificateLoader.LoadPkcs12FromFile(
            ContentFolder.Path("client.pfx"),
            settings.ImageCertificatePassword
        );
        var handler = new SocketsHttpHandler { SslOptions = { ClientCertificates = [certificate] } };
        // Caps the buffered body: a longer reply makes the send throw.
        using var client = new HttpClient(handler) { MaxResponseContentBufferSize = PacketHeader.MaxBodySize };
        using var request = new HttpRequestMessage(HttpMethod.Post, address)
        {
            Version = HttpVersion.Version10,
            Headers = { ConnectionClose = true },
            Content = new StringContent("image", new MediaTypeHeaderValue("application/x-www-form-urlencoded")),
        };
        using var reply = await client.SendAsync(request);
        // Throws for a status outside 200 to 299, so an error page does not reach the unpacking.
        return await reply.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
    }
}
