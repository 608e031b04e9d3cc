namespace Ostrova.Game;

/// <summary>Lets a button swell under the pointer and give way when pressed.</summary>
public sealed class ButtonFeel : Component, IPointerListener
{
    const float HoverScale = 1.035f;
    const float PressScale = 0.95f;
    const float ScalePerSecond = 1.2f;

    [NotCopied]
    bool hovered;

    [NotCopied]
    bool pressed;

    float factor = 1;
    Vector3 restScale;
    Vector3 shownScale;

    void IPointerListener.OnHover(bool isOver) => hovered = isOver;

    void IPointerListener.OnPress(bool isPressed) => pressed = isPressed;

    protected override void Tick()
    {
        var target =
            pressed && !Pointer.HasScrolled ? PressScale
            : hovered ? HoverScale
            : 1;
        if (factor != target)
            Show(Maths.MoveTowards(factor, target, ScalePerSecond * Time.RealDelta));
    }

    protected override void OnDisabled()
    {
        hovered = pressed = false;
        if (factor != 1)
            Show(1);
    }

    void Show(float value)
    {
        // A scale that other code has set in the meantime is the new size at rest.
        if (Node.LocalScale != shownScale)
            restScale = Node.LocalScale;
        factor = value;
        Node.LocalScale = shownScale = restScale * new Vector3(value, value, 1);
    }
}
