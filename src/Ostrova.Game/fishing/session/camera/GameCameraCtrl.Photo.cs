namespace Ostrova.Game;

public partial class GameCameraCtrl
{
    /// <summary>The byte after a stored picture by which the player asks for a new one.</summary>
    public const byte RetakeMark = 9;

    const int LeastFreeMegabytes = 100;

    /// <summary>The photo of this landing, once taken.</summary>
    public Texture? screenShot;

    // The photo's pixels, held for its file until it is written: a picture of the whole screen, 2.8 MB, that would
    // otherwise wait off the heap until the photo is collected.
    Pixels? shot;

    string filename = "";

    // The controller stays known after its scene has gone; the photo, a picture of the whole screen, goes with the scene,
    // and leaves the graphics card at once.
    protected override void OnDestroyed() => LetPhotoGo();

    void LetPhotoGo()
    {
        screenShot?.Release();
        screenShot = null;
        shot?.Dispose();
        shot = null;
    }

    /// <summary>
    /// Once its window has closed the photo is not shown again, and its picture of the whole screen, 3.7 MB with its
    /// smaller copies, leaves the graphics card through the catch's window; its pixels stay for its file.
    /// </summary>
    public void PhotoShown() => screenShot?.Release();

    public void RetakeCtrl()
    {
        ChoosePhotoFile();
        if (!GameFiles.Exists(filename))
            return;
        using var photo = GameFiles.OpenRead(filename);
        photo.Position = Math.Max(photo.Length - 1, 0);
        TargetFishing.m_bCameraRetake = photo.ReadByte() == RetakeMark;
    }

    public void ScreenShotCtrl()
    {
        if (
            ka_UserInfo.BoolAorBCameraShoot
            && ka_UserInfo.SetData.m_bCameraShoot
            && PreStart.UserFreeMb > LeastFreeMegabytes
            // The photo is a picture of the whole screen, so a window over the scene at that moment (the server's
            // fault that holds the landing, say) would be in it, and the species would keep it in the fish book: this
            // catch takes none, and the next one of the species does.
            && !TinyPanelMgr.IsSceneCovered
        )
            StartRoutine(CaptureCamera());
    }

    /// <summary>A species keeps its photo until a retake is asked for.</summary>
    public IEnumerator CaptureCamera()
    {
        yield return Wait.EndOfFrame;
        ChoosePhotoFile();
        if (!GameFiles.Exists(filename) || TargetFishing.m_bCameraRetake)
            yield return CreateCameraShoot();
    }

    public IEnumerator CreateCameraShoot()
    {
        TargetFishing.m_bCameraShootTime = true;
        // The ring that marks the touch belongs to the reel, which the photo leaves out.
        Ctrl.Reel.touchPoint.Clear();
        yield return Wait.EndOfFrame;
        // The last landing's photo is not shown again, and need not wait on the card until it is collected.
        LetPhotoGo();
        shot = Gpu.CaptureScreen();
        screenShot = new Texture("catch photo", shot);
    }

    /// <summary>
    /// Replaces the stored photo, and with it any retake mark. It is encoded straight into the file, as a whole copy of
    /// it in memory would be a megabyte or more that waits for a full collection.
    /// </summary>
    public void CameraShootSave()
    {
        if (shot == null)
            return;
        SafeFile.Write(filename, shot.WritePng);
        // Once written, the photo is not shown again.
        LetPhotoGo();
    }

    void ChoosePhotoFile()
    {
        filename = KaUtil.FishPhotoPathCtrl(TargetFishing.CurFishData.m_strID);
        GameFiles.CreateFolder(Path.GetDirectoryName(filename)!);
    }
}
