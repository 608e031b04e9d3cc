/*
 * Builds a settings tile from two stacked pictures that act as buttons, and reports each tap
 * through a callback. Tile creates the pieces and fills the button fields; Bind must follow, since
 * it sets the first state and the handlers. The switch stores no value of its own: which button is
 * active is its state.
 */
namespace Ostrova.Game;

/// <summary>One setting as a pair of buttons, of which one is in view. It flips at once, before the server has answered.</summary>
public sealed class SettingSwitch : Component
{
    ClickDad btnOn = null!,
        btnOff = null!;

    public static Piece Tile(string name, string glyph, string key, out SettingSwitch setting) =>
        Kit.Part(
            out setting,
            tile =>
                Kit.ListRow(
                        Kit.Column(
                            gap: 4,
                            Kit.Icon(glyph, 40).Tint(Palette.Teal).Align(Side.Left),
                            Kit.Text(key).Font(23).Left()
                        ),
                        Kit.Stack(
                                Kit.Picture("kit_switch_on").Named("On").Clickable(out tile.btnOn),
                                Kit.Picture("kit_switch_off").Named("Off").Clickable(out tile.btnOff)
                            )
                            .Width(96)
                    )
                    .Named(name)
        );

    public void Bind(bool isOn, Action<bool> send)
    {
        Show(isOn);
        // The visible button shows the current state, so tapping it asks for the opposite: a tap
        // on btnOn hides it, shows btnOff and sends false.
        btnOn.onClick = _ => Flip(false);
        btnOff.onClick = _ => Flip(true);

        void Flip(bool turnOn)
        {
            Show(turnOn);
            send(turnOn);
            VoiceCtrl_UIS.Play(turnOn ? ka_UI_SOUND.DuiDui : ka_UI_SOUND.PublicOut);
        }
    }

    void Show(bool isOn) => (btnOn.Node.Active, btnOff.Node.Active) = (isOn, !isOn);
}
