/*
 * Detects changes in an object's marked members by comparing them with a stored snapshot. The
 * constructor finds the members by reflection and records their first values, so these raise
 * nothing. Changes are noticed only when Update is called; it reads the members again and, through
 * Publisher, raises "Name:valueChanged" on ka_EventManager with the object and the member's name.
 */
using System.Reflection;

namespace Ostrova.Game;

/// <summary>Marks a field or property that an <see cref="Observer"/> watches.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ObserveAttribute : Attribute;

/// <summary>Polls the marked members of an object and publishes "valueChanged" for each that changed.</summary>
public abstract class Observer : Publisher
{
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    readonly object m_obj;
    readonly FieldInfo[] m_observeFields;
    readonly PropertyInfo[] m_observeProperties;
    readonly object?[] m_fieldValues;
    readonly object?[] m_propertyValues;

    protected Observer(object watched)
    {
        var type = watched.GetType();
        m_obj = watched;
        // Reflection on a derived type leaves out the private members of its base classes, so a
        // mark on those has no effect.
        m_observeFields = [.. type.GetFields(Members).Where(IsObserved)];
        m_observeProperties = [.. type.GetProperties(Members).Where(member => member.CanRead && IsObserved(member))];
        m_fieldValues = [.. m_observeFields.Select(member => member.GetValue(watched))];
        m_propertyValues = [.. m_observeProperties.Select(member => member.GetValue(watched))];
    }

    public void Update()
    {
        foreach (var (index, member) in m_observeFields.Index())
            Compare(member, member.GetValue(m_obj), ref m_fieldValues[index]);
        foreach (var (index, member) in m_observeProperties.Index())
            Compare(member, member.GetValue(m_obj), ref m_propertyValues[index]);
    }

    void Compare(MemberInfo member, object? value, ref object? lastSeen)
    {
        // A list altered in place is still the same reference and counts as unchanged, as does a
        // number that goes from 1 to 2 and back between two updates.
        if (Equals(value, lastSeen))
            return;
        // The snapshot moves on after the handlers return, so if one throws, the next Update
        // announces the change again.
        Notify("valueChanged", m_obj, member.Name);
        lastSeen = value;
    }

    static bool IsObserved(MemberInfo member) => member.IsDefined(typeof(ObserveAttribute));
}
