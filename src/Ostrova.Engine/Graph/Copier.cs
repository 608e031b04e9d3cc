/*
 * Duplicates a node tree in two passes under one Lifecycle deferral. CopyNodes first builds the
 * new nodes with freshly constructed components and records each pair in the copies map;
 * CopyFields then fills the components, passing field values through CopyOf. The map must hold the
 * whole tree before the second pass, because a field may point to a node or component found later
 * in the walk. Hooks wait until the outermost deferral ends, so they see the copy filled, named
 * and placed.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ostrova.Engine;

/// <summary>
/// Copies a tree of nodes. References into the tree point into the copy. Arrays, lists, sets, dictionaries and
/// objects marked <see cref="ICopiedWithNode"/> are copied too; any other object is shared. A delegate survives only
/// if it is static or a method of something copied, since a closure would still act on the old tree.
/// </summary>
sealed class Copier
{
    /// <summary>
    /// Filled by FieldsOf and kept between copies, so reflection over a type happens once.
    /// </summary>
    static readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];

    /// <summary>
    /// Keyed by reference, so two distinct objects that compare as equal still get a copy each.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> originals = [];

    public static Node Copy(Node original, Node? parent)
    {
        using var building = Lifecycle.Defer();
        var copier = new Copier();
        // Built without a parent, so the new nodes stay apart from the target's children until
        // their fields are filled.
        var copy = copier.CopyNodes(original, null);
        foreach (var component in copier.originals)
            copier.CopyFields(component, copier.copies[component]);
        copy.Name += "(Clone)";
        // With keepWorld false the local values set in CopyNodes stand, and the world placement
        // follows from the new parent.
        copy.SetParent(parent, keepWorld: false);
        return copy;
    }

    Node CopyNodes(Node original, Node? parent)
    {
        var copy = new Node(original.Name, parent)
        {
            Active = original.Active,
            Layer = original.Layer,
            Tag = original.Tag,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            originals.Add(component);
            // The component has only its constructor's values here. Its Created hook is held back
            // by the deferral in Copy, or it would run before the fields arrive.
            copies[component] = copy.Add(component.GetType());
        }
        foreach (var child in original.Children)
            CopyNodes(child, copy);
        return copy;
    }

    void CopyFields(object from, object to)
    {
        foreach (var field in FieldsOf(from.GetType()))
        {
            var value = field.GetValue(from);
            var copy = CopyOf(value);
            // RebindOne gives null for a closure over the old tree. Skipping the write leaves a
            // component's field with the handler its own constructor may have set, where writing
            // null would erase it.
            var closureWasDropped = value is Delegate && copy is null;
            if (!closureWasDropped)
                field.SetValue(to, copy);
        }
    }

    /// <summary>
    /// The order of the arms matters. The map comes before the copying arms, so two fields that
    /// share a list share its copy and a list that contains itself does not recurse forever.
    /// Dictionaries and lists are also IEnumerable, so they must be matched before the general
    /// collection arm. A node outside the tree is not in the map and falls through to the last arm,
    /// which shares it.
    /// </summary>
    object? CopyOf(object? value) =>
        value switch
        {
            null or string => value,
            ValueType => CopyStruct(value),
            _ when copies.TryGetValue(value, out var known) => known,
            Delegate callback => Rebind(callback),
            Array array => CopyArray(array),
            IDictionary map when IsFromLibrary(map) => CopyDictionary(map),
            IList list when IsFromLibrary(list) => CopyList(list),
            IEnumerable items when IsFromLibrary(items) => CopyCollection(items),
            ICopiedWithNode => CopyObject(value),
            _ => value,
        };

    /// <summary>
    /// Tests the exact runtime type. A class derived from List in another namespace fails, and so
    /// does a dictionary's KeyCollection, since IsPublic is false for nested types.
    /// </summary>
    static bool IsFromLibrary(object collection) =>
        collection.GetType() is { IsPublic: true, Namespace: "System.Collections.Generic" };

    object CopyStruct(object boxed)
    {
        var type = boxed.GetType();
        // With nothing but primitive fields there is no reference to redirect, so the same box
        // will do: a Vector3 holds three floats and returns here.
        if (type.IsPrimitive || type.IsEnum || Array.TrueForAll(FieldsOf(type), field => field.FieldType.IsPrimitive))
            return boxed;
        // An object-typed field or array element yields the very box the original holds, so the
        // fields must be written into a new one.
        var copy = RuntimeHelpers.GetObjectValue(boxed);
        CopyFields(boxed, copy);
        return copy;
    }

    object CopyObject(object original)
    {
        var type = original.GetType();
        // Entered in the map before its fields are copied, so an object that leads back to itself
        // finds this copy. Without a public parameterless constructor no constructor runs, and
        // fields marked NotCopied stay zero.
        var copy = copies[original] =
            type.GetConstructor(Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        CopyFields(original, copy);
        return copy;
    }

    Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        copies[original] = copy;
        // Clone has already copied primitives in full. An array of several dimensions also stays a
        // shallow copy, as the single index below can address only one dimension.
        if (original.Rank > 1 || original.GetType().GetElementType()!.IsPrimitive)
            return copy;
        for (var i = 0; i < copy.Length; i++)
            copy.SetValue(CopyOf(original.GetValue(i)), i);
        return copy;
    }

    IList CopyList(IList original)
    {
        var copy = (IList)Activator.CreateInstance(original.GetType())!;
        copies[original] = copy;
        foreach (var item in original)
            copy.Add(CopyOf(item));
        return copy;
    }

    IDictionary CopyDictionary(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        copies[original] = copy;
        // Keys go through CopyOf as well, so a map keyed by nodes of the tree is keyed by their
        // copies.
        foreach (DictionaryEntry entry in original)
            copy[CopyOf(entry.Key)!] = CopyOf(entry.Value);
        return copy;
    }

    object CopyCollection(IEnumerable original)
    {
        var type = original.GetType();
        var items = original.Cast<object?>().Select(CopyOf).ToArray();
        // A stack enumerates from the top, but its constructor pushes in the order given. Pushed
        // 1, 2, 3, it reads 3, 2, 1; reversed, 3 ends on top again.
        if (type.GetGenericTypeDefinition() == typeof(Stack<>))
            Array.Reverse(items);
        // The constructor wants a sequence of the element type, which an object array is not for
        // value types, so the items are unboxed into a typed array.
        var typed = Array.CreateInstance(type.GenericTypeArguments[0], items.Length);
        Array.Copy(items, typed, items.Length);
        return copies[original] = Activator.CreateInstance(type, [typed])!;
    }

    /// <summary>
    /// Handlers are judged one by one and keep their order. Combine skips nulls, so a dropped
    /// closure does not take the others with it, and the result is null only if none is left.
    /// </summary>
    Delegate? Rebind(Delegate callback) => Delegate.Combine([.. callback.GetInvocationList().Select(RebindOne)]);

    Delegate? RebindOne(Delegate callback)
    {
        // A static method has no target, and a lambda that captures nothing has one without
        // instance fields. Neither can reach the old tree.
        if (callback.Target is null || FieldsOf(callback.Target.GetType()).Length == 0)
            return callback;
        // A marked object is copied on demand if no field has led to it yet. Other targets count
        // only if they are already in the map, as the tree's nodes and components are by now.
        var target =
            callback.Target is ICopiedWithNode ? CopyOf(callback.Target) : copies.GetValueOrDefault(callback.Target);
        return target is null ? null : Delegate.CreateDelegate(callback.GetType(), target, callback.Method);
    }

    static FieldInfo[] FieldsOf(Type? type)
    {
        if (type is null)
            return [];
        if (fieldsByType.TryGetValue(type, out var fields))
            return fields;
        // GetFields leaves out the private fields of base classes, so each level lists only its
        // own and the recursion below adds the rest.
        var own = type.GetFields(
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
            )
            .Where(field => !field.IsDefined(typeof(NotCopiedAttribute)));
        return fieldsByType[type] = [.. own, .. FieldsOf(type.BaseType)];
    }
}
