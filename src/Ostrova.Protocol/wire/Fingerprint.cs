using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Ostrova.Protocol;

/// <summary>
/// How client and server name a certificate to a person: the SHA-256 digest of the whole certificate, in base 64, as
/// "SHA256:" followed by 43 characters. The server prints it at its start, and the game keeps it for each server.
/// </summary>
public static class Fingerprint
{
    public static string Of(X509Certificate certificate) =>
        "SHA256:" + Convert.ToBase64String(SHA256.HashData(certificate.GetRawCertData())).TrimEnd('=');

    /// <summary>Loopback is spoken in plain; every other address in TLS.</summary>
    public static bool IsPlain(IPAddress address) => IPAddress.IsLoopback(address);

    /// <summary>True for "localhost" and a loopback address; a name that only resolves to one still speaks TLS.</summary>
    public static bool IsPlain(string host) =>
        host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
        || (IPAddress.TryParse(host.Trim('[', ']'), out var address) && IsPlain(address));
}
