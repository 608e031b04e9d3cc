namespace Ostrova.Engine;

/// <summary>A plain button: it reports clicks and shows its state by the picture and tint of a widget.</summary>
public class Button : Component, IPointerListener
{
    [NotCopied]
    public Action? Clicked;

    /// <summary>The widget that shows the state; the node's own when not set.</summary>
    public Widget? Target;

    /// <summary>Empty names leave the picture alone.</summary>
    public string NormalPicture = "";
    public string PressedPicture = "";
    public string DisabledPicture = "";

    /// <summary>Tints over the colour that the target had when the button first changed it.</summary>
    public Color HoverTint = new(0.95f, 0.95f, 0.95f, 1);
    public Color PressedTint = new(0.82f, 0.82f, 0.82f, 1);
    public Color DisabledTint = new(0.6f, 0.6f, 0.6f, 1);

    Color? normalColor;

    [NotCopied]
    bool hovered;

    [NotCopied]
    bool pressed;

    /// <summary>A disabled button lets the pointer through.</summary>
    public bool IsEnabled
    {
        get => HitArea.On(Node).Enabled;
        set
        {
            HitArea.On(Node).Enabled = value;
            ShowState();
        }
    }

    void IPointerListener.OnHover(bool isOver)
    {
        hovered = isOver;
        ShowState();
    }

    void IPointerListener.OnPress(bool isPressed)
    {
        pressed = isPressed;
        ShowState();
    }

    void IPointerListener.OnClick() => Clicked?.Invoke();

    protected override void OnCreated() => HitArea.On(Node);

    protected override void OnDisabled()
    {
        if (!hovered && !pressed)
            return;
        hovered = pressed = false;
        ShowState();
    }

    void ShowState()
    {
        var target = Target != null ? Target : Node.Get<Widget>();
        if (target == null)
            return;

        var (picture, tint) = (IsEnabled, pressed, hovered) switch
        {
            (false, _, _) => (DisabledPicture, DisabledTint),
            (_, true, _) => (PressedPicture, PressedTint),
            (_, _, true) => ("", HoverTint),
            _ => ("", Color.White),
        };
        normalColor ??= target.Color;
        var color = picture.Length > 0 ? normalColor.Value : normalColor.Value * tint;
        target.Color = color.WithAlpha(target.Alpha);
        if (NormalPicture.Length > 0 && target is Sprite sprite)
            sprite.Picture = picture.Length > 0 ? picture : NormalPicture;
    }
}
