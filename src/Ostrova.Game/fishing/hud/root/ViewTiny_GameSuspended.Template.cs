/*
 * Builds the pause menu's window: four settings in a row, then the buttons to go on, to give up
 * and to share. The controls go into fields of the other half of the class, where OnCreated gives
 * them their handlers.
 */
namespace Ostrova.Game;

public partial class ViewTiny_GameSuspended
{
    const float ButtonWidth = 400;

    /// <summary>
    /// Each out argument fills a field that OnCreated uses without a null check, so a button
    /// removed here must go there too. The frame's tween is kept in m_twScale because Close plays
    /// it backwards; its 0.2 seconds match the delay there, and a longer tween would be cut off.
    /// </summary>
    [Template("View/VTiny/ViewTiny_GameSuspended")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.Blocks,
            Kit.Frame(
                    Kit.Title("_lblStop"),
                    Kit.Close(out m_btnClose),
                    Kit.Sheet(
                        Kit.Inset(
                            Kit.Row(
                                0,
                                Setting("hud_music", "_Music", out m_btnMusicOn, out m_btnMusicOff),
                                Setting("hud_sound", "_SoundEffect", out m_btnEffectVoiceOn, out m_btnEffectVoiceOff),
                                Setting(
                                    "hud_vibration",
                                    "_OptionVibration",
                                    out m_btnVibrationOn,
                                    out m_btnVibrationOff
                                ),
                                Setting("hud_camera", "_CameraShoot", out m_btnCameraShootOn, out m_btnCameraShootOff)
                            )
                        ),
                        Kit.Space(0),
                        Kit.Button(Tone.Primary, "_Pause_BackMain", out m_btnReturnMain, ButtonWidth).Named("Continue"),
                        Kit.Button(Tone.Danger, "_Pause_PauseFishing", out m_btnStop, ButtonWidth).Named("GiveUp"),
                        Kit.Button(Tone.Secondary, "_Share", out m_btnShare, ButtonWidth).Named("Share")
                    )
                )
                .Width(560)
                .With(
                    m_twScale = new()
                    {
                        From = new(0.7f),
                        To = Vector3.One,
                        Duration = 0.2f,
                        Ease = Ease.OutBack,
                    }
                )
        );

    /// <summary>
    /// Both buttons lie on the same spot, the off one greyed and struck through. BindSwitch later
    /// leaves just one of them active, so the pair looks like a single switch.
    /// </summary>
    static Piece Setting(string glyph, string key, out ClickDad on, out ClickDad off) =>
        Kit.Column(
            4,
            Kit.Stack(
                Kit.RoundButton(glyph, out on, Tone.Secondary, 92).Named(key + "On"),
                Kit.RoundButton(glyph, out off, Tone.Disabled, 92).Named(key + "Off").Over(Kit.Icon("hud_slash", 64))
            ),
            Kit.Text(key).Font(21)
        );
}
