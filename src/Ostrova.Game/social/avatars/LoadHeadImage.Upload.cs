/*
 * Carries a picked photo from its file to the server. The callbacks and UploadImage go through
 * TakeFile, which reads, checks and shows the photo, then has SetLoadImege send it. The outcome
 * lies in AcceptedHead, which the chooser's ChangeAvatarIdx reads.
 */
namespace Ostrova.Game;

// The own photo: the picker's callbacks, the check of the file, and the upload.
public partial class LoadHeadImage
{
    /// <summary>Raised with a photo that was refused before it was sent, so the chooser can say why.</summary>
    public static event Action<PhotoFault>? PhotoRefused;

    /// <summary>
    /// The picker calls back by this method's name, with the path as its one string.
    /// </summary>
    public void TakeRectClipPhoto(string path) => TakeFile(path, keep: true);

    public void TakeRectClipPotolFromAlbum(string path) => TakeFile(path, keep: true);

    public void PickHeadImgSucc(string message)
    {
        ka_Debugger.Log("PickHeadImgSucc: " + message);
        // The message is only logged; the photo is read from OwnFile, so it needs no second copy
        // there.
        TakeFile(OwnFile, keep: false);
    }

    public void UploadImage()
    {
        TakeFile(Folder + "/image.png", keep: false);
        // TakeFile has just scaled the avatar to SettingsPhotoScale, so the reset to full size
        // must follow it.
        if (SingleView<ViewTiny_Set>.TryGetFromCache().OrNull() is { } settings)
            settings.m_texAvatar.Node.LocalScale = Vector3.One;
        if (GameFiles.Exists(Folder + "/image.png"))
            GameFiles.Copy(Folder + "/image.png", OwnFile);
    }

    /// <summary>Only a PNG or JPEG file under the size cap goes on; the bytes decide, not the name.</summary>
    void TakeFile(string path, bool keep)
    {
        byte[] bytes = ReadPicked(path);
        var fault = Photos.Check(bytes);
        if (fault == PhotoFault.None && Texture.Decode("photo", bytes) == null)
            fault = PhotoFault.NotAPicture;
        if (fault != PhotoFault.None)
        {
            // Without this the chooser would still count a photo as the choice and pass over the
            // picture touched before.
            iszdy = false;
            AcceptedHead = 0;
            CommUIRem.ShowCommonMark(fault == PhotoFault.TooLarge ? "_PhotoTooLarge" : "_PhotoNotPicture");
            PhotoRefused?.Invoke(fault);
            return;
        }
        if (keep)
            SafeFile.Write(OwnFile, bytes);
        if (mRectPortrait != null)
            Show(mRectPortrait, bytes);
        if (SingleView<ViewTiny_Set>.TryGetFromCache().OrNull() is { } settings)
        {
            Show(settings.m_texAvatar, bytes);
            settings.m_texAvatar.Node.LocalScale = SettingsPhotoScale;
        }
        SetLoadImege(bytes);
    }

    static byte[] ReadPicked(string path)
    {
        try
        {
            var file = new FileInfo(
                path.StartsWith("file://", StringComparison.Ordinal) ? new Uri(path).LocalPath : path
            );
            // An oversized file is never read: a blank array one byte over the cap stands for it,
            // so that the check sees its size. A missing file gives an empty array.
            return file.Exists && file.Length <= Photos.MostBytes ? GameFiles.ReadAllBytes(file.FullName)
                : file.Exists ? new byte[Photos.MostBytes + 1]
                : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or UriFormatException)
        {
            ka_Debugger.Log($"The picked photo cannot be read: {exception.Message}");
            return [];
        }
    }

    /// <summary>Uploads a photo. The avatar changes only when the chooser's sure button is pressed.</summary>
    public void SetLoadImege(byte[] bytes)
    {
        // Cleared before sending, so that pressing sure during the upload cannot apply an earlier
        // photo's number.
        AcceptedHead = 0;
        NetLogin.Send<HeadRes?>(
            new proto.ReqSetCustomHead(
                new() { ["userUID"] = $"{GoUtilS.UID}", ["imageBytes"] = Convert.ToBase64String(bytes) }
            ),
            reply =>
            {
                bool isTaken = reply is { state: Accepted, Head: >= Photos.FirstPhoto };
                CommUIRem.ShowCommonMark(isTaken ? "_UploadSuc" : "_UploadFail");
                if (!isTaken)
                    return;
                AcceptedHead = reply!.Head;
                // Stored under the new number, so GetHead finds it without a fetch.
                SafeFile.Write(CacheFile(GoUtilS.UID, AcceptedHead), bytes);
            }
        );
    }
}
