using System.IO.Compression;

namespace Ostrova.Journeys;

/// <summary>Hot-fix archives from the server, good and bad.</summary>
static class HotFixes
{
    const string Script = """
        assert(io == nil and os == nil and require == nil and load == nil)
        assert(not pcall(function() return Game.PreStart.Instance:GetType() end))
        assert(not pcall(function() return Game.CSVOperation end))
        assert(not pcall(function() return Game.LoadConfig.Instance.WriteLocal end))
        assert(not pcall(function() Game.PreStart.URL_Launch = "http://127.0.0.1:1" end))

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
            Publish(("a-broken.lua", "this is no Lua"), ("fix.lua", Script));
            SeeThePatch();
        });
        journey.Launch(() =>
        {
            File.Delete(ServersArchive);
            SeeThePatch();
        });

        static void SeeThePatch()
        {
            var player = new Player();
            Host.Boot();
            player.WaitUntil(() => player.SeesText("Patched Loading") && player.SeesText("Mended!"));
            Assert.Equal(4242, BuildManagerS.GetChannelId());
            Host.FinishBoot(openScene: false);
        }
    }

    [Journey("en")]
    static void AWrongDigestRunsNothingUntilARetrySucceeds(Journey journey) =>
        journey.Launch(() =>
        {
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
        File.Delete(ServersArchive);
        using (var zip = ZipFile.Open(ServersArchive, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in files)
            {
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
        Assert.Empty(Directory.GetFiles(Path.Combine(App.DataFolder, "res"), "*", SearchOption.AllDirectories));
    }
}
