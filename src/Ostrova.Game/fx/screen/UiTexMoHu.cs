/*
 * Copies the main camera's settings to a disabled second camera each frame and renders that by
 * hand into a texture of the size the screen had at the start.
 */
namespace Ostrova.Game;

/// <summary>Keeps what the main camera sees in the texture of a material.</summary>
public sealed class UiTexMoHu : Component
{
    public Material m = null!;

    Camera? c;
    Camera? mirCam;
    RenderTexture? rt;

    protected override void OnStarted()
    {
        c = Camera.Main;
        rt = new(Screen.Width, Screen.Height);
        mirCam = new Node("Mirror Camera").Attach(new Camera { Enabled = false });
    }

    protected override void Tick()
    {
        if (c == null || mirCam == null)
            return;
        mirCam.CopyFrom(c);
        // Set after CopyFrom, so that it replaces any target the copy may bring along.
        mirCam.Target = rt;
        mirCam.Render();
        m.MainTexture = rt;
    }
}
