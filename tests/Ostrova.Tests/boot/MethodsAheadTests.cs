/*
 * Checks the lines by which methods are listed in one run and found again in another. Describe
 * turns a method into a line and Resolve turns the line back, with TypeNamed reading the runtime's
 * own type names. DescribeShape writes a second kind of line, for records that the JSON library
 * has learned. A line that no longer fits the program must give null and not an exception.
 */
using System.Reflection;

namespace Ostrova.Tests;

public sealed class MethodsAheadTests
{
    /// <summary>
    /// The cases differ in where the type arguments sit: on the declaring type, inside a tuple or
    /// on the method itself. The last is a constructor, which is why the data holds MethodBase and
    /// not MethodInfo.
    /// </summary>
    public static TheoryData<MethodBase> Methods() =>
        [
            typeof(Queue<bool>).GetMethod(nameof(Queue<bool>.Clear))!,
            typeof(Dictionary<(Glyph, float), int>).GetMethod(nameof(Dictionary<(Glyph, float), int>.TryAdd))!,
            typeof(Enumerable).GetMethod(nameof(Enumerable.Index))!.MakeGenericMethod(typeof(BagViewItemType)),
            typeof(List<int>).GetConstructor(Type.EmptyTypes)!,
        ];

    [Theory]
    [MemberData(nameof(Methods))]
    public void AListedMethodIsFoundAgain(MethodBase method)
    {
        var found = MethodsAhead.Resolve(MethodsAhead.Describe(method)!);
        Assert.Equal(method, found);
    }

    [Fact]
    public void SharedCodeIsAskedForWithObject()
    {
        // The runtime shares one compiled body among reference types and names it with
        // System.__Canon, which is no usable argument, so the line must lead to the same method
        // with object in its place.
        var shared = MethodsAhead.TypeNamed("System.Collections.Generic.Dictionary`2[System.__Canon,System.Single]")!;
        var line = MethodsAhead.Describe(shared.GetMethod("TryAdd")!)!;
        Assert.Equal(typeof(Dictionary<object, float>).GetMethod("TryAdd"), MethodsAhead.Resolve(line));
    }

    /// <summary>
    /// The names nest: an argument may itself have arguments or be an array. An unknown type, a
    /// missing bracket and one bracket too many all give null.
    /// </summary>
    [Theory]
    [InlineData("System.Collections.Generic.List`1+Enumerator[Ostrova.Engine.Glyph]", typeof(List<Glyph>.Enumerator))]
    [InlineData(
        "System.Collections.Generic.Dictionary`2[System.ValueTuple`2[System.Int32,Ostrova.Engine.Glyph],System.Int32[]]",
        typeof(Dictionary<(int, Glyph), int[]>)
    )]
    [InlineData("System.Int32[]", typeof(int[]))]
    [InlineData("Ostrova.NoSuchType`1[System.Int32]", null)]
    [InlineData("System.Collections.Generic.List`1[System.Int32", null)]
    [InlineData("System.Collections.Generic.List`1[System.Int32]]", null)]
    public void TheRuntimesNamesAreRead(string name, Type? expected) =>
        Assert.Equal(expected, MethodsAhead.TypeNamed(name));

    /// <summary>
    /// Each line fails at another step: nothing to split, a token that is no number, a type that
    /// does not exist, and a number that names no method of String.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("System.String, System.Private.CoreLib\tnot a token\t")]
    [InlineData("Ostrova.NoSuchType, Ostrova\t100663297\t")]
    [InlineData("System.String, System.Private.CoreLib\t1\t")]
    public void AStaleLineNamesNothing(string line) => Assert.Null(MethodsAhead.Resolve(line));

    /// <summary>
    /// Only a name made of "Create" and the full name of a known type counts, so the "Set" name
    /// gives null although its type exists.
    /// </summary>
    public static TheoryData<string, Type?> Makers() =>
        new()
        {
            { "Create" + typeof(ResAccount).FullName, typeof(ResAccount) },
            { "Create" + typeof(List<ka_LimitProduct>).FullName, typeof(List<ka_LimitProduct>) },
            { "Create" + typeof(LocalOrder).FullName, typeof(LocalOrder) },
            { "CreateOstrova.Rules.NoSuchRecord", null },
            { "Set" + typeof(ResAccount).FullName, null },
        };

    [Theory]
    [MemberData(nameof(Makers))]
    public void ARecordThatTheJsonLibraryLearnedIsListedByItsType(string makerName, Type? record)
    {
        string? line = MethodsAhead.DescribeShape(makerName);
        // The record's full type name is the second field between tabs. Where no record is
        // expected, the line itself must be null.
        Assert.Equal(record?.AssemblyQualifiedName, line?.Split('\t')[1]);
        // A line for a record must not be taken for a method, so Resolve gives null for it.
        if (line != null)
            Assert.Null(MethodsAhead.Resolve(line));
    }
}
