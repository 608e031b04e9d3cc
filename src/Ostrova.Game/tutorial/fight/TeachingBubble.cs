using static Ostrova.Game.Kit;

namespace Ostrova.Game;

/// <summary>A lesson's running comment: green while the player does well, red when it is time to act. It stays on the screen.</summary>
public class TeachingBubble : Component
{
    /// <summary>The height on the screen below which a bubble covers no gauge.</summary>
    const float ClearOfGauges = 20;

    const float ScreenMargin = 8;
    static readonly Color Alarm = new(1, 0.125f, 0),
        Amber = new(1, 0.827f, 0),
        Charcoal = new(0.2f, 0.2f, 0.2f);

    public Label Text = null!;
    public Sprite Dialog = null!,
        Arrow = null!;

    Vector3 home;

    /// <summary>The arrow lies at the bubble's origin, and points up from the dialog.</summary>
    public static Piece Piece(out TeachingBubble bubble, float width) =>
        Part(
            out bubble,
            b =>
                Group(
                    "Bubble",
                    Picture(out b.Arrow, "NewArrow_Green").At(0, 0),
                    Picture(out b.Dialog, "Dialog_Small")
                        .Size(width, 70)
                        .At(0, -46)
                        .Over(Light(out b.Text).Font(21).Lines(2).Size(width - 28, 58))
                )
        );

    /// <summary>The text of a key in dark letters, for the last stretch of a fight.</summary>
    public static string Marked(string key) => $"[343534]{LocalizationFishS.Get(key)}[-]";

    public void Praise(string keyOrText) => Show(keyOrText, "NewArrow_Green", "Dialog_Small", Color.White, Color.White);

    public void Warn(string keyOrText) => Show(keyOrText, "NewArrow_Red", "Dialog_Red", Alarm, Color.White);

    public void Urge(string keyOrText) => Show(keyOrText, "NewArrow_Green", "Dialog_Small", Amber, Charcoal);

    /// <summary>Changes the text and keeps the look.</summary>
    public void Say(string keyOrText)
    {
        Text.Text = LocalizationFishS.IsExists(keyOrText) ? LocalizationFishS.Get(keyOrText) : keyOrText;
        Text.Effect = Text.Color == Color.White && !Text.Text.StartsWith('[') ? TextEffect.Outline : TextEffect.None;
    }

    public void Pop()
    {
        Dialog.Node.LocalScale = new(0.85f, 0.85f, 1);
        Dialog.Node.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }

    protected override void OnCreated() => home = Node.LocalPosition;

    protected override void OnEnabled() => Arrow.Node.Active = ka_UserInfo.BoolAOrBTeach;

    protected override void LateTick()
    {
        var box = Dialog.Node;
        Node.Rotation = Quaternion.Identity;
        Node.LocalPosition = home;
        Node.Position = Node.Position with { Y = Math.Min(Node.Position.Y, ClearOfGauges) };
        box.LocalPosition = box.LocalPosition with { X = 0 };
        float room = Math.Max(0, (Screen.Width - Dialog.ScreenArea.Width) / 2 - ScreenMargin);
        box.Position = box.Position with { X = Math.Clamp(box.Position.X, -room, room) };
    }

    void Show(string keyOrText, string arrow, string dialog, Color tint, Color ink)
    {
        (Arrow.Picture, Dialog.Picture, Dialog.Color, Text.Color) = (arrow, dialog, tint, ink);
        Say(keyOrText);
    }
}
