namespace Ostrova.Engine;

/// <summary>A check box or, in a group, one of several choices.</summary>
public class Toggle : Component, IPointerListener
{
    /// <summary>Raised on every change, and once with the starting value when the toggle starts.</summary>
    [NotCopied]
    public Action<bool>? Changed;

    /// <summary>Of the toggles in one panel that share a group other than zero, only one is on.</summary>
    public int Group;

    /// <summary>Whether a click may turn off the chosen toggle of a group.</summary>
    public bool CanBeNone;

    public Node? ShownWhenOn;
    public Node? ShownWhenOff;

    bool isOn;

    public bool Value
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Sets the value without raising its own <see cref="Changed"/>.</summary>
    public void SetSilently(bool value)
    {
        isOn = value;
        ShowValue();
        if (value && Group != 0)
        {
            var panel = Node.GetInParent<Panel>();
            TurnOffOthers(panel != null ? panel.Node : Node.Parent);
        }
    }

    void IPointerListener.OnClick() => Value = !isOn || (Group != 0 && !CanBeNone);

    protected override void OnCreated()
    {
        HitArea.On(Node);
        ShowValue();
    }

    protected override void OnStarted()
    {
        ShowValue();
        Changed?.Invoke(isOn);
    }

    void ShowValue()
    {
        if (ShownWhenOn != null)
            ShownWhenOn.Active = isOn;
        if (ShownWhenOff != null)
            ShownWhenOff.Active = !isOn;
    }

    void TurnOffOthers(Node? parent)
    {
        if (parent == null)
            return;

        foreach (var child in parent.Children.ToArray())
        {
            if (child == null || child.Get<Panel>() != null)
                continue;
            var other = child.Get<Toggle>();
            if (other != null && other != this && other.Group == Group)
                other.Value = false;
            TurnOffOthers(child);
        }
    }
}
