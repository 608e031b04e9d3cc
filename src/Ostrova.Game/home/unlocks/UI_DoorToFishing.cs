/*
 * Builds a screen item from one button and a hidden lock panel, and wires the button so that a
 * click shows the panel.
 */
namespace Ostrova.Game;

/// <summary>A door that is not open yet: its button shows the lock panel.</summary>
public sealed class UI_DoorToFishing : Component
{
    ClickDad m_btnEnter = null!;
    ViewTiny_DoorLock m_viewDoorLock = null!;

    /// <summary>
    /// Swaps only the picture, current and default together; a gray button still answers a click.
    /// </summary>
    public void GoBtnEnable(bool enabled) =>
        m_btnEnter.Sprite.Picture = m_btnEnter.m_strDefault = enabled ? "btnBgBlue" : "btnBgGray";

    public void ClickGo() => m_viewDoorLock.In();

    protected override void OnCreated() => m_btnEnter.onClick = _ => ClickGo();

    [Template("View/Collaborative/UI_DoorToFishing")]
    void Build(Node root) =>
        Kit.ScreenItem(
            root,
            Kit.SecondaryButton("home_GoFishing", out m_btnEnter),
            Kit.Part(out m_viewDoorLock, panel => panel.Layout())
        );
}
