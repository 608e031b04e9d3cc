namespace Ostrova.Game;

/// <summary>The player's catch photos: one PNG for each species, with an optional marker byte after it.</summary>
public static class CatchPhotos
{
    const byte Retake = GameCameraCtrl.RetakeMark;
    const byte Withdrawn = 8;

    public static bool AreWanted => ka_UserInfo.BoolAorBCameraShoot && ka_UserInfo.SetData.m_bCameraShoot;

    public static bool Exists(string fishId) => GameFiles.Exists(KaUtil.FishPhotoPathCtrl(fishId));

    public static bool WantsRetake(byte[] photo) => photo is [.., Retake];

    /// <summary>Asks for a retake, or withdraws the request. The picture's own bytes are never touched.</summary>
    public static void Mark(string path, bool retake)
    {
        if (!GameFiles.Exists(path))
            return;
        using var file = GameFiles.Open(path, FileMode.Open);
        file.Position = Math.Max(file.Length - 1, 0);
        if (file.ReadByte() is Retake or Withdrawn)
            file.Position--;
        file.WriteByte(retake ? Retake : Withdrawn);
    }
}
