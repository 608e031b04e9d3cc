namespace Ostrova.Game;

/// <summary>One kind of total: its last known value, and the widget that shows it now.</summary>
/// <param name="needsActiveFallback">The first widget takes over from a hidden one only while it is switched on.</param>
public class ValueSlot(
    Func<SaveData_User, int> read,
    bool isJewel = false,
    bool isEnergy = false,
    bool needsActiveFallback = false
)
{
    RoleValue? first;

    public RoleValue? Current { get; private set; }

    public int Last { get; private set; }

    /// <summary>Where flying rewards land; the origin while no widget shows the total.</summary>
    public Vector3 LandingPoint => Current == null ? Vector3.Zero : Current.GetParticlePoint() with { Z = 0 };

    public void Activate(RoleValue widget)
    {
        if (first == null)
            first = widget;
        Current = widget;
        Refresh();
    }

    public void Deactivate(RoleValue widget)
    {
        if (Current != widget)
            return;
        Current = null;
        if (first != null && (first.Node.Active || !needsActiveFallback))
            Activate(first);
    }

    /// <summary>Starts from the profile's total, without showing it as a change.</summary>
    public void Refresh()
    {
        if (ka_UserInfo.UserData != null)
            Show(read(ka_UserInfo.UserData), 0);
    }

    public void Remember() => Last = read(ka_UserInfo.UserData);

    /// <summary>Shows a new total, and tells by how much it changed.</summary>
    public int ChangeTo(int total)
    {
        int change = total - Last;
        Last = total;
        Show(total, change);
        return change;
    }

    public void Show(int total, int change) => Current.OrNull()?.ChangeValue(total, change, isJewel, isEnergy);
}
