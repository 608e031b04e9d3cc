/*
 * Moves the node's scale towards a larger size on a press and back on a release. A press enables
 * the component, and Tick disables it again after the goal is reached, so a resting button does no
 * work.
 */
namespace Ostrova.Game;

/// <summary>Swells its button while it is pressed.</summary>
public class OnclickBtnAnimation : Component
{
    public float m_fScaleMax = 1.05f;
    public float m_fScaleMin = 1;
    public float m_fSpeed = 1;

    float scale = 1;
    float? target;
    bool hasArrived;

    protected override void OnCreated()
    {
        if (Node.Get<ClickDad>() is not { } button)
        {
            Destroy();
            return;
        }
        Node.LocalScale = Vector3.One;
        button.onPress_Act += OnPress;
    }

    protected override void OnEnabled()
    {
        (target, hasArrived) = (null, false);
        Show(m_fScaleMin);
    }

    protected override void Tick()
    {
        if (hasArrived)
            Enabled = false;
        else if (target is { } goal)
        {
            // With the default values, growing from 1 to 1.05 takes 0.05 seconds.
            Show(Maths.MoveTowards(scale, goal, m_fSpeed * Time.Delta));
            hasArrived = scale == goal;
        }
    }

    void OnPress(Node button, bool isPressed)
    {
        // Must come before the goal is set, because OnEnabled clears the goal and resets the
        // scale.
        Enabled = true;
        (target, hasArrived) = (isPressed ? m_fScaleMax : m_fScaleMin, false);
    }

    void Show(float value) => Node.LocalScale = new(scale = value);
}
