/*
 * Shows a species' stored photo and keeps the player's retake choice in memory until the window
 * closes. Show reads the file and its mark, the buttons change the choice or the full-screen
 * state, and Out writes a changed choice back before it calls the caller's action.
 */
namespace Ostrova.Game;

/// <summary>Shows the stored photo of a species, and lets the player ask for a new one at the next landing.</summary>
public partial class ViewTiny_FishPhoto : IView_Tiny
{
    string filename = "";

    /// <summary>Whether a retake was requested when the file was read, and whether it is now.</summary>
    bool bRetake,
        m_boolRetake;
    bool FullScreen;
    Action? actOut;

    public static ViewTiny_FishPhoto Instance => SingleView<ViewTiny_FishPhoto>.Instance;

    /// <summary>
    /// The action is stored before the file is checked, so a missing photo still runs it through
    /// Out. The retake flags are equal then, and nothing is written.
    /// </summary>
    public void Show(string fishid, Action? actout)
    {
        In();
        (filename, actOut) = (KaUtil.FishPhotoPathCtrl(fishid), actout);
        if (!GameFiles.Exists(filename))
        {
            Out();
            return;
        }
        byte[] byteTexture = GameFiles.ReadAllBytes(filename);
        m_texMainTexture.Texture = Texture.Decode(fishid, byteTexture);
        if (m_texMainTexture.Texture == null)
            ka_Debugger.Log($"The photo of {fishid} cannot be read.");
        else
            bRetake = CatchPhotos.WantsRetake(byteTexture);
        ChooseRetake(bRetake);
    }

    public override void Out()
    {
        base.Out();
        RetakeCtrl();
        actOut?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        m_btnRetake.onClick = _ => ChooseRetake(!m_boolRetake);
        m_btnFullScreen.onClick = _ => SetFullScreen(true);
        m_btnClose.onClick = _ => CloseOrLeaveFullScreen();
    }

    /// <summary>
    /// Compares with the choice found on opening, so switching twice leaves the file alone.
    /// </summary>
    void RetakeCtrl()
    {
        if (m_boolRetake != bRetake)
            CatchPhotos.Mark(filename, m_boolRetake);
    }

    void ChooseRetake(bool retake)
    {
        m_goRetakeTexture.Active = m_boolRetake = retake;
        m_btnRetake.SetText(retake ? "_RetakeNot" : "_Retake");
    }

    void SetFullScreen(bool on)
    {
        FullScreen = on;
        m_btnRetake.Node.Active = m_btnFullScreen.Node.Active = !on;
    }

    /// <summary>
    /// In full screen the first press brings the buttons back, and the next one closes the window.
    /// </summary>
    void CloseOrLeaveFullScreen()
    {
        if (FullScreen)
            SetFullScreen(false);
        else
            Out();
    }
}
