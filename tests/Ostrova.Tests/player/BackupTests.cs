/*
 * Checks the profile backups and the text scrambling they rest on. The constructor points the
 * static App.DataFolder at a temporary folder, so the saves a test makes with SaveNow are looked
 * up there through SaveRootPath, and Dispose puts the usual path back. The tests then read the
 * files as scrambled text or through ShuateJson.
 */
namespace Ostrova.Tests;

/// <summary>The local backup files and their scrambled form.</summary>
public sealed class BackupTests : ProfileTest
{
    readonly TemporaryFolder folder = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this keeps the path from before the
    /// redirect.
    /// </summary>
    readonly string usualFolder = App.DataFolder;

    public BackupTests()
    {
        App.DataFolder = folder.Path;
        BuildManagerS.InitConfig("wdj", "wdj", "1.0.0");
    }

    static string ProfilePath => ka_UserInfo.SaveRootPath + "d_main.wtf";

    public override void Dispose()
    {
        App.DataFolder = usualFolder;
        folder.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"t1\":\"鲤鱼\"}")]
    public void AScrambledTextReadsBack(string text) =>
        Assert.Equal(text, DataProtectS.DecryptTextStr(DataProtectS.EncryptTextStr(text)));

    [Fact]
    public void ADamagedTextReadsAsNothing()
    {
        string stored = DataProtectS.EncryptTextStr("{\"t4\":1234}");
        // The cuts keep the first 32 characters intact and damage what follows: the text ends at
        // 33, two characters are swapped at 32, or four at 34.
        string[] damaged =
        [
            stored[..33],
            stored[..32] + "x5" + stored[34..],
            stored[..32] + "05" + stored[34..],
            stored[..34] + "AAAA" + stored[38..],
        ];
        Assert.All(damaged, text => Assert.Null(DataProtectS.DecryptTextStr(text)));
    }

    [Fact]
    public void NothingIsWrittenBeforeTheLoad()
    {
        ka_UserInfo.Instance.m_iStartExp = -1;
        ka_UserInfo.SaveNow("Quit");
        ka_UserInfo.AquaData.SetMainAqua(TankIds.Starter);
        Assert.Empty(Directory.GetFiles(ka_UserInfo.SaveRootPath));
    }

    [Fact]
    public void TheProfileIsValidJsonAndIsNotReplacedByOneWithLessExperience()
    {
        ka_UserInfo.Instance.LoadWithNet(
            new()
            {
                Base = new() { Exp = 100, Gold = 77 },
            }
        );
        ka_UserInfo.SaveNow("test");
        (Profile.m_iExp, Profile.m_nGold) = (99, 0);
        ka_UserInfo.SaveNow("test");

        using var strict = System.Text.Json.JsonDocument.Parse(
            DataProtectS.DecryptTextStr(File.ReadAllText(ProfilePath))!
        );
        // GetProperty throws when the name is absent, so t50 has to be written out as an explicit
        // null.
        Assert.Equal(System.Text.Json.JsonValueKind.Null, strict.RootElement.GetProperty("t50").ValueKind);
        var restored = JsonRecords.Read<SaveData_User>(ka_UserInfo.Instance.ShuateJson(ProfilePath)!);
        Assert.Equal((77, 121, -1), (restored.m_nGold, restored.m_iKingChestNum, restored.m_iUpGradeCount));
        Assert.Equal(4, Directory.GetFiles(ka_UserInfo.SaveRootPath).Length);
    }
}
