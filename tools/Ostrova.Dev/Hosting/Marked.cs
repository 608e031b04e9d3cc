/*
 * Reflects over an assembly's types and pairs their static methods, private ones included, with
 * each matching attribute.
 */
using System.Reflection;

namespace Ostrova.Dev;

/// <summary>Finds the static methods that register themselves by an attribute.</summary>
public static class Marked
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Ordinal sorting keeps the order of types independent of culture; a method with two marks
    /// comes out twice.
    /// </summary>
    public static IEnumerable<(MethodInfo Method, T Mark)> Methods<T>(Assembly assembly)
        where T : Attribute =>
        from type in assembly.GetTypes().OrderBy(type => type.Name, StringComparer.Ordinal)
        from method in type.GetMethods(Statics)
        from mark in method.GetCustomAttributes<T>()
        select (method, mark);
}
