namespace Ostrova.Engine;

/// <summary>A component that hears the pointer events of the <see cref="HitArea"/> on its node.</summary>
public interface IPointerListener
{
    void OnHover(bool isOver) { }

    void OnPress(bool isPressed) { }

    /// <summary>Follows a release over the pressed area, unless the press scrolled a list.</summary>
    void OnClick() { }

    void OnDragStart() { }

    void OnDrag(Vector2 delta) { }

    void OnDragEnd() { }

    void OnScroll(float notches) { }
}
