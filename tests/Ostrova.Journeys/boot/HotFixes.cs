/*
 * Puts hot-fix archives on the test server and checks what the game does with them at boot.
 * Publish replaces the server's hot.zip and must run before the boot that is to fetch it. An
 * accepted archive is recognised by values its script sets or functions it replaces; a refused one
 * by ExpectNothingInstalled, which looks for the prompt, the unpatched channel ID and an empty res
 * folder.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using WebRequest = Ostrova.Engine.WebRequest;

namespace Ostrova.Journeys;

/// <summary>Hot-fix archives from the server, good and bad.</summary>
static class HotFixes
{
    /// <summary>
    /// The assertions come first: if one of them fails, the script stops before it patches
    /// anything. A text with "Patched" therefore also shows that the listed libraries and members
    /// are out of the script's reach.
    /// </summary>
    const string Script = """
        assert(io == nil and os == nil and require == nil and load == nil)
        assert(not pcall(function() return Game.PreStart.Instance:GetType() end))
        assert(not pcall(function() return Game.CSVOperation.ReadCSV end))
        assert(not pcall(function() return Game.LoadConfig.Instance.WriteLocal end))
        assert(not pcall(function() return Game.ContentPackage("/") end))
        assert(not pcall(function() return Game.ScriptReach end))

        hotfix("LocalizationFishS", "GetLoadingWord", function(complete)
            return "Patched " .. Game.LocalizationFishS.GetLoadingWord(complete)
        end)
        hotfix("BuildManagerS", "GetChannelId", function() return 4242 end)
        hotfix("View_GameStartLoading", "SetLbLProgress", function(self, text) self.m_lblProgress.Text = text .. "!" end)
        Game.PreStart.Instance:SetNetLbl("Mended")
        """;

    [Journey("en")]
    static void AScriptChangesWhatTheGameShows(Journey journey)
    {
        journey.Launch(() =>
        {
            // The broken script comes first by name, and must not keep the second from running.
            Publish(("a-broken.lua", "this is no Lua"), ("fix.lua", Script));
            SeeThePatch();
        });
        journey.Launch(() =>
        {
            // With the archive gone from the server, the patch can come only from what the first
            // launch kept.
            File.Delete(ServersArchive);
            SeeThePatch();
        });

        static void SeeThePatch()
        {
            var player = new Player();
            Host.Boot();
            // "Mended!" needs two steps: the script sets "Mended", and its replacement of
            // SetLbLProgress adds the mark.
            player.WaitUntil(() => player.SeesText("Patched Loading") && player.SeesText("Mended!"));
            Assert.Equal(4242, BuildManagerS.GetChannelId());
            Host.FinishBoot(openScene: false);
        }
    }

    [Journey("en")]
    static void AScriptReadsTheFilesOfItsArchiveAndNoOthers(Journey journey) =>
        journey.Launch(() =>
        {
            // The outside file is asked for last, so its phone would win if it were read; "inside"
            // shows that it was not. The tables are put back because loading a fix file goes
            // through the same _jsonData field.
            const string script = """
                hotfix("ka_GameData", "_LoadFixData", function()
                    local tables = Game.ka_GameData._jsonData
                    Game.ka_GameData._LoadFixFile("data/fix.json")
                    Game.ka_GameData._LoadFixFile("../../outside.json")
                    Game.ka_UserInfo.Instance.m_strCSTelephone = Game.ka_GameData._jsonData:GetField("phone").str
                    Game.ka_GameData._jsonData = tables
                end)
                """;
            Publish(("fix.lua", script), ("data/fix.json", """{"phone":"inside"}"""));
            File.WriteAllText(Path.Combine(App.DataFolder, "outside.json"), """{"phone":"outside"}""");
            Host.BootWithoutScene();
            Assert.Equal("inside", ka_UserInfo.Instance.m_strCSTelephone);
        });

    [Journey("en")]
    static void AScriptCannotSendTheGameElsewhere(Journey journey) =>
        journey.Launch(() =>
        {
            // Port 0 lets the system choose a free port. The listener accepts nothing; Pending
            // only tells whether anyone has tried to connect.
            using var stranger = new TcpListener(IPAddress.Loopback, 0);
            stranger.Start();
            string address = $"http://{stranger.LocalEndpoint}/";
            Publish(("fix.lua", $"Game.PreStart.IsDcLaunch = true; Game.PreStart.URL_Launch = '{address}'"));
            Host.BootWithoutScene();
            // Shows that the script did run, without which the refusals below would prove nothing
            // about it.
            Assert.True(PreStart.IsDcLaunch);

            using var post = WebRequest.PostJson(address, "{}");
            using var read = WebRequest.Get(new Uri(typeof(HotFixes).Assembly.Location).AbsoluteUri);
            Host.Wait(1);
            Assert.All([post, read], request => Assert.Contains("outside the game's own", request.Error));
            Assert.False(App.OpenUrl(address) || stranger.Pending());
            Assert.Throws<UnauthorizedAccessException>(() =>
                SafeFile.Write(KaUtil.FishPhotoPathCtrl("../../escaped"), "x")
            );
            // The path begins with the same characters as the data folder but lies beside it, so
            // comparing prefixes without the separator would let it pass.
            Assert.Throws<UnauthorizedAccessException>(() => GameFiles.Delete(App.DataFolder + "-other/file"));
            Assert.Throws<UnauthorizedAccessException>(() => GameFiles.Create(ContentFolder.Path("new")));
        });

    [Journey("en")]
    static void AWrongDigestRunsNothingUntilARetrySucceeds(Journey journey) =>
        journey.Launch(() =>
        {
            // The bytes are kept because the retry must serve the very archive that was announced;
            // zipping the same script again could give another digest. The swap waits for the
            // login, by which time the first archive has been announced.
            byte[] announced = Publish(("good.lua", "Game.PreStart.MoneyCardPay = 2"));
            Host.Boot();
            Host.StepUntil(() => NetLogin.IsLogin);
            Publish(("fix.lua", Script));
            ExpectNothingInstalled();

            File.WriteAllBytes(ServersArchive, announced);
            new Player().Click(ViewTiny_CommonPrompt.Instance!.m_btnA);
            Host.FinishBoot(openScene: false);
            Assert.Equal(2, PreStart.MoneyCardPay);
        });

    [Journey("en")]
    static void AnEscapingPathRunsNothing(Journey journey)
    {
        // Both kinds of slash are tried. The archive also holds a good script, which must not run
        // either.
        foreach (string escape in (string[])["../escaped.lua", @"..\escaped.lua"])
        {
            journey.Launch(() =>
            {
                Publish(("fix.lua", Script), (escape, Script));
                Host.Boot();
                ExpectNothingInstalled();
            });
        }
    }

    static string ServersArchive => Path.Combine(Host.Server.Options.DataFolder, "hot.zip");

    static byte[] Publish(params (string Name, string Text)[] files)
    {
        // Opening in Create mode fails if the archive already exists.
        File.Delete(ServersArchive);
        using (var zip = ZipFile.Open(ServersArchive, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in files)
            {
                // Closed at the end of each round, because an archive being created allows only
                // one open entry. The outer block must end before the bytes are read, since
                // closing the archive writes its directory.
                using var entry = new StreamWriter(zip.CreateEntry(name).Open());
                entry.Write(text);
            }
        }
        return File.ReadAllBytes(ServersArchive);
    }

    static void ExpectNothingInstalled()
    {
        new Player().WaitUntil(() => ViewTiny_CommonPrompt.Instance != null);
        Assert.False(PreStart.HasHandedOver);
        Assert.NotEqual(4242, BuildManagerS.GetChannelId());
        // The res folder itself must exist, as GetFiles throws for a missing one.
        Assert.Empty(Directory.GetFiles(Path.Combine(App.DataFolder, "res"), "*", SearchOption.AllDirectories));
    }
}
