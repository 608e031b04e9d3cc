using System.Linq.Expressions;
using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Ostrova.Protocol;

/// <summary>
/// Members as the library's own resolver finds them, but an integer or a flag is read without a box of its own: the
/// serializer takes every member's value as an object, and a save or a landing's reply holds hundreds of small numbers,
/// each of which became a new box at every writing.
/// </summary>
sealed class BoxedMembers : DefaultContractResolver
{
    protected override IValueProvider CreateMemberValueProvider(MemberInfo member)
    {
        var provider = base.CreateMemberValueProvider(member);
        var type = member switch
        {
            FieldInfo field => field.FieldType,
            PropertyInfo { CanRead: true, GetMethod.IsStatic: false } property => property.PropertyType,
            _ => null,
        };
        if (type == typeof(int))
            return new Reading<int>(provider, member, Boxes.Of);
        if (type == typeof(bool))
            return new Reading<bool>(provider, member, Boxes.Of);
        return provider;
    }

    static Func<object, T> Getter<T>(MemberInfo member)
    {
        var target = Expression.Parameter(typeof(object));
        var owner = Expression.Convert(target, member.DeclaringType!);
        var value = member is FieldInfo field
            ? Expression.Field(owner, field)
            : Expression.Property(owner, (PropertyInfo)member);
        return Expression.Lambda<Func<object, T>>(value, target).Compile();
    }

    /// <summary>
    /// Reads through a typed getter, made at the first reading as the library makes its own, and the shared boxes;
    /// writes as the library's own provider does.
    /// </summary>
    sealed class Reading<T>(IValueProvider provider, MemberInfo member, Func<T, object> box) : IValueProvider
    {
        Func<object, T>? get;

        public object? GetValue(object target) => box((get ??= Getter<T>(member))(target));

        public void SetValue(object target, object? value) => provider.SetValue(target, value);
    }

    /// <summary>One box for each small integer and for each flag, made once and shared by every thread.</summary>
    static class Boxes
    {
        const int Least = -256;
        const int Most = 1 << 16;

        static readonly object?[] Integers = new object?[Most - Least];
        static readonly object True = true;
        static readonly object False = false;

        public static object Of(int value)
        {
            if (value < Least || value >= Most)
                return value;
            // Two threads may each make the first box of a number; either one serves.
            return Integers[value - Least] ??= value;
        }

        public static object Of(bool value) => value ? True : False;
    }
}
