using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Ostrova.Server;

/// <summary>
/// What a server that listens beyond loopback proves itself with: the operator's certificate from PEM files, or one that
/// it signs itself at its first start and keeps in its data folder, with the key readable by its owner alone.
/// </summary>
public sealed class ServerCertificate
{
    public const string CertificateFile = "certificate.pem";
    public const string KeyFile = "certificate.key";

    static readonly TimeSpan Lifetime = TimeSpan.FromDays(3650);

    ServerCertificate(X509Certificate2 certificate)
    {
        Certificate = certificate;
        Fingerprint = Protocol.Fingerprint.Of(certificate);
    }

    public X509Certificate2 Certificate { get; }

    public string Fingerprint { get; }

    /// <summary>The operator's certificate and its private key.</summary>
    /// <exception cref="ServerStartException">A file is missing or unreadable, or the key does not match.</exception>
    public static ServerCertificate FromPem(string certificatePath, string keyPath)
    {
        try
        {
            var certificate = X509Certificate2.CreateFromPemFile(certificatePath, keyPath);
            if (!certificate.HasPrivateKey)
                throw new ServerStartException($"{keyPath} holds no private key for {certificatePath}.");
            return new(certificate);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or CryptographicException)
        {
            throw new ServerStartException(
                $"The certificate {certificatePath} with the key {keyPath} cannot be used. {e.Message}",
                e
            );
        }
    }

    /// <summary>The certificate kept in the data folder, made there first if there is none.</summary>
    /// <exception cref="ServerStartException">The folder cannot be written, or what it holds cannot be read.</exception>
    public static ServerCertificate KeptIn(string dataFolder, IPAddress listening)
    {
        string certificate = Path.Combine(dataFolder, CertificateFile);
        string key = Path.Combine(dataFolder, KeyFile);
        if (!File.Exists(certificate) || !File.Exists(key))
        {
            try
            {
                PrivateFiles.MakeFolder(dataFolder);
                MakeSelfSigned(certificate, key, listening);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new ServerStartException($"No certificate can be made in {dataFolder}. {e.Message}", e);
            }
        }
        return FromPem(certificate, key);
    }

    // The key is written before the certificate, so that a certificate on disk always has its key beside it; both are
    // readable by the owner alone from their first byte.
    static void MakeSelfSigned(string certificatePath, string keyPath, IPAddress listening)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Ostrova server", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        if (!listening.Equals(IPAddress.Any) && !listening.Equals(IPAddress.IPv6Any))
            names.AddIpAddress(listening);
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(false, false, 0, true));
        request.CertificateExtensions.Add(
            new X509KeyUsageExtension(X509KeyUsageFlags.DigitalSignature, critical: true)
        );
        request.CertificateExtensions.Add(
            new X509EnhancedKeyUsageExtension([new Oid("1.3.6.1.5.5.7.3.1")], critical: false)
        );
        var now = DateTimeOffset.UtcNow;
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now + Lifetime);

        WholeFile.Write(keyPath, key.ExportPkcs8PrivateKeyPem(), ownerOnly: true);
        WholeFile.Write(certificatePath, certificate.ExportCertificatePem(), ownerOnly: true);
    }
}
