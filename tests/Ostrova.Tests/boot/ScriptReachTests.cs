/*
 * Guards the border between scripts and the rest of the program from three sides. The first test
 * asks ScriptReach for single members, the second lets MethodVetting judge every method of the
 * client, and the third reads the client's compiled file to see which types it uses. The first two
 * load the types by reflection; the last looks only at metadata.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Ostrova.Tests;

public class ScriptReachTests
{
    /// <summary>
    /// A member is within reach if at least one match is returned. The refused cases include files,
    /// threads, downloads and reflection, the inherited GetType, and a name with a star, which must
    /// not work as a pattern.
    /// </summary>
    [Theory]
    [InlineData(typeof(ka_UserInfo), nameof(ka_UserInfo.SetTotal), true)]
    [InlineData(typeof(ka_UserInfo), nameof(ka_UserInfo.UserData), true)]
    [InlineData(typeof(ka_GameData), nameof(ka_GameData.Tables), true)]
    [InlineData(typeof(PreStart), nameof(PreStart.OpenHuaweiLogin), true)]
    [InlineData(typeof(ViewTiny_CommonPrompt), nameof(ViewTiny_CommonPrompt.Show), true)]
    [InlineData(typeof(Label), nameof(Label.Text), true)]
    [InlineData(typeof(ka_TCommonFunc), nameof(ka_TCommonFunc.CheckFolderExist), false)]
    [InlineData(typeof(ZipHelper), nameof(ZipHelper.Zip), false)]
    [InlineData(typeof(ZipCompion), nameof(ZipCompion.SaveZipNew), false)]
    [InlineData(typeof(GameTables), nameof(GameTables.FromContent), false)]
    [InlineData(typeof(WholeFile), nameof(WholeFile.Write), false)]
    [InlineData(typeof(OwnThread), nameof(OwnThread.Start), false)]
    [InlineData(typeof(ka_WWWWriteFile), nameof(ka_WWWWriteFile.HttpDownloadFile), false)]
    [InlineData(typeof(HotUpdate), nameof(HotUpdate.Instance), false)]
    [InlineData(typeof(Node), nameof(Node.Send), false)]
    [InlineData(typeof(Node), nameof(GetType), false)]
    [InlineData(typeof(Node), "Set*", false)]
    [InlineData(typeof(Type), nameof(Type.GetMethod), false)]
    public void OnlyWhatKeepsToTheGameIsWithinReach(Type type, string member, bool isWithinReach) =>
        Assert.Equal(isWithinReach, ScriptReach.Members(type, member).Any());

    [Fact]
    public void NearlyEveryMethodOfTheGameCanBeReplaced()
    {
        // DeclaredOnly counts a method at the type that declares it, so an inherited one does not
        // weigh several times.
        var methods = typeof(PreStart)
            .Assembly.GetExportedTypes()
            .SelectMany(type => type.GetMethods(ScriptReach.AnyMember | BindingFlags.DeclaredOnly))
            .ToList();
        var barred = methods.Where(method => !MethodVetting.KeepsToTheGame(method)).ToList();
        // The lower bound of 1 shows that the vetting still bars something, and the upper one
        // allows a twentieth: of 1000 methods at most 50. A new rule that bars too much fails
        // here.
        Assert.InRange(barred.Count, 1, methods.Count / 20);
    }

    [Fact]
    public void TheClientOpensFilesOnlyThroughTheFence()
    {
        using var client = new PEReader(File.OpenRead(typeof(PreStart).Assembly.Location));
        var metadata = client.GetMetadataReader();
        // Type references name the types used from other assemblies, so a use in any method body
        // is seen without running it.
        var used = metadata
            .TypeReferences.Select(metadata.GetTypeReference)
            .Select(type => $"{metadata.GetString(type.Namespace)}.{metadata.GetString(type.Name)}");
        // Only these exact type names are compared; to forbid the client another type, add its
        // full name here.
        string[] direct =
        [
            "System.IO.File",
            "System.IO.Directory",
            "System.Diagnostics.Process",
            $"{typeof(WholeFile).Namespace}.{nameof(WholeFile)}",
        ];
        Assert.Empty(used.Intersect(direct));
    }
}
