namespace Ostrova.Game;

// TODO(boot): zip archives in memory
public static partial class ZipCompion
{
    public static bool SaveZipNew(string folder, byte[] zip, string? password) => false;
}
