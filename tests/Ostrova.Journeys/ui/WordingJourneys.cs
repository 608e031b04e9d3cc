using System.Text.RegularExpressions;

namespace Ostrova.Journeys;

/// <summary>Words that the player reads the same way wherever they come: names, and what a button says it did.</summary>
static partial class WordingJourneys
{
    [Journey]
    static void TheTextsNameOneThingOneWay(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            var rows = LocalizationFishS.ListFontString;
            string? Chinese(string key) => rows.Find(row => row.m_strKey == key)?.In(Language.Lan_Chinese);

            // A king fish's notice puts its title beside the name, which mostly ends in the same character.
            var names = rows.Where(row => FishId().IsMatch(row.m_strKey))
                .Select(row => row.In(Language.Lan_Chinese))
                .OfType<string>()
                .ToList();
            Assert.Contains(names, name => name.EndsWith('鱼'));
            foreach (string key in new[] { "_Play_Bulletin05", "_Play_Bulletin06" })
            {
                string notice = Chinese(key)!;
                var doubled = names
                    .Select(name => string.Format(notice, "某人", name))
                    .Where(line => line.Contains("鱼鱼王"));
                Assert.Empty(doubled);
            }

            // The reel is 渔轮 in every Chinese text, the lessons' too.
            Assert.Empty(
                rows.Where(row => row.In(Language.Lan_Chinese)?.Contains("卷线轮") == true).Select(row => row.m_strKey)
            );

            // One acknowledgement, written one way.
            var gotIt = rows.Where(row => row.In(Language.Lan_Chinese) == "知道了")
                .Select(row => row.In(Language.Lan_English))
                .Distinct()
                .ToList();
            Assert.Equal(["Got it"], gotIt);

            // One name in English for each of these, whatever the Chinese text says: the achievements, as the cup and
            // the dock call them; and the world boss, which no English text calls anything but the Kun.
            string English(string key) => rows.Find(row => row.m_strKey == key)!.In(Language.Lan_English)!;
            Assert.Equal(English("_Achieve"), English("_MainView_Achieve"));
            var otherNames = rows.Select(row => (row.m_strKey, Text: row.In(Language.Lan_English) ?? ""))
                .Where(row => OtherBossNames().IsMatch(row.Text))
                .Select(row => $"{row.m_strKey}: {row.Text}");
            Assert.Empty(otherNames);
            foreach (string key in new[] { "live_WorldBoss_Kun", "Act_Kun", "Kun_Explain_1", "_SPStore" })
                Assert.Contains("Kun", English(key));
            // In Chinese it is 巨鲲 too, and 海怪 are the hero challenge's monsters.
            Assert.Empty(
                rows.Where(row =>
                        row.In(Language.Lan_Chinese) is { } text
                        && (text.Contains("世界首领") || text.Contains("世界Boss"))
                    )
                    .Select(row => row.m_strKey)
            );
            Assert.DoesNotContain("海怪", Chinese("_BossContentTh"));

            // A place's boss fish is 首领鱼 in Chinese, and 鱼王 is only the king-size grade.
            var bosses = rows.Where(row => BossFish().IsMatch(row.In(Language.Lan_English) ?? ""))
                .Select(row => (row.m_strKey, Text: row.In(Language.Lan_Chinese) ?? ""))
                .ToList();
            Assert.NotEmpty(bosses);
            Assert.Empty(bosses.Where(row => !row.Text.Contains("首领")));
            Assert.Empty(
                rows.Where(row =>
                        row.In(Language.Lan_Chinese)?.Contains("鱼王") == true
                        && row.In(Language.Lan_English)?.Contains("king", StringComparison.OrdinalIgnoreCase) != true
                    )
                    .Select(row => row.m_strKey)
            );

            // 提示 is "Tips" in English, as the prompts that bring their own titles say.
            Assert.Equal(
                ["Tips"],
                rows.Where(row => row.In(Language.Lan_Chinese) == "提示")
                    .Select(row => row.In(Language.Lan_English))
                    .Distinct()
            );

            // The single top-up's activity, tab and reward title name its rewards one way in each language.
            string[] topUp = ["Act_SigRecharge", "SinRecharge", "_SingleCharg"];
            Assert.Single(topUp.Select(English).Distinct());
            Assert.Single(topUp.Select(Chinese).Distinct());

            // A button names what it opens: the perks hub is not the rewards that a boss or a festival shows.
            foreach (string key in new[] { "_LookRew", "Exchange_Look" })
                Assert.NotEqual(English("_FuLi"), English(key));
        });

    [Journey("en", "zh")]
    static void ThePaidSuperDealSaysBoughtNotClaimed(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(
                new()
                {
                    Level = 10,
                    Jewels = 100,
                    StoryFinished = true,
                }
            );
            var player = new Player();
            player.ArriveHome();
            player.WaitUntil(() => player.CanPress(UI_HouseMenu.Instance.m_btnCheap01), 15);
            player.Click(UI_HouseMenu.Instance.m_btnCheap01);
            player.WaitUntil(() => SupremacyGift.Instance is { } panel && player.CanPress(panel.m_btnBuy), 15);
            var button = SupremacyGift.Instance!.m_btnBuy;
            player.Click(button);
            player.WaitUntil(() => player.SeesPaymentSheet, 10);
            player.Pay();
            player.WaitUntil(() => KaUtil.GetCheap01() == null, 15);
            player.Wait(2);
            Assert.Equal(LocalizationFishS.Get("Btn_Bought"), button.Text.PlainText);
            Assert.NotEqual(LocalizationFishS.Get("Btn_Got"), button.Text.PlainText);
            Assert.False(button.isEnabled);
        });

    [GeneratedRegex(
        @"\b(world|sea) boss\b|\bboss (shop|debris)\b|\bBoss Prize\b|mighty beast",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex OtherBossNames();

    [GeneratedRegex(@"\bboss(es)?\b(?! skills)", RegexOptions.IgnoreCase)]
    private static partial Regex BossFish();

    [GeneratedRegex(@"^Fish_\d\d_\d\d_\d\d$")]
    private static partial Regex FishId();
}
