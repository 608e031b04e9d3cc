/*
 * Shows a new photo at full size, then turns it into a print, and runs the caller's action once
 * the window is closed.
 */
namespace Ostrova.Game;

/// <summary>Shows the photo just taken of a landing, which shrinks and tilts into a print.</summary>
public partial class ViewTiny_FishPhotoLanding : IView_Tiny
{
    const float TiltDelay = 0.5f;
    const float TiltSeconds = 0.5f;
    const float PrintScale = 0.6f;
    static readonly Vector3 PrintAngles = new(0, 0, -8.5f);
    static readonly Vector3 PrintPlace = new(0, 64, 0);

    Action? actOut;

    public static ViewTiny_FishPhotoLanding Instance => SingleView<ViewTiny_FishPhotoLanding>.Instance;

    public void Show(Texture fishTexture, Action? actout)
    {
        In();
        (m_texMainTexture.Texture, actOut) = (fishTexture, actout);
        // The photo stays still for 0.5 s and then moves for 0.5 s, so the print is at rest about
        // a second after opening.
        CallLater(Tilt, TiltDelay);
    }

    public override void Out()
    {
        base.Out();
        actOut?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        m_btnClose.onClick = _ => Out();
    }

    /// <summary>
    /// The three tweens share one duration, so they start and end together.
    /// </summary>
    void Tilt()
    {
        print.ScaleTo(PrintScale, TiltSeconds);
        print.MoveLocalTo(PrintPlace, TiltSeconds);
        print.RotateLocalTo(PrintAngles, TiltSeconds);
    }
}
