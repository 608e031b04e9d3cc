/*
 * Starts the game on an edited copy of its content folder and checks what a player meets: changed
 * prices and texts take effect, while content that cannot be read ends in a message and a way to
 * quit. WithOwnContent refills the copy for a launch, applies its edits and points
 * ConfigResources.Package at it. Copy and cache keep their paths within a journey, so a second
 * launch meets what the first one saved.
 */
namespace Ostrova.Journeys;

/// <summary>What an edit of the content folder does at the next start.</summary>
static class EditedContent
{
    const string Lure = "Bait_0002_01";

    [Journey("en")]
    static void AChangedCellReachesAPlayerWithASavedCopy(Journey journey)
    {
        journey.Launch(
            () =>
            {
                Host.BootWithoutScene();
                Assert.Equal((240, 240), LurePrices());
                Assert.Equal(
                    ConfigResources.Package.ConfigurationText,
                    File.ReadAllText(LoadConfig.Instance.DataPath_Out)
                );
                journey.Remember("savedCopy", LoadConfig.Instance.DataPath_Out);
            },
            options => WithOwnContent(journey, options)
        );
        journey.Launch(
            () =>
            {
                Host.BootWithoutScene();
                // The path is the one the first launch wrote, so 777 shows that the edited table
                // wins over the copy already saved there.
                Assert.Equal(journey.Recall<string>("savedCopy"), LoadConfig.Instance.DataPath_Out);
                Assert.Equal((777, 777), LurePrices());

                KaUtil.DoBuyError((int)PurchaseRefusal.CouponExpired, 0, "");
                var player = new Player();
                player.WaitUntil(() => player.SeesText("This coupon has run out"));
            },
            options =>
                WithOwnContent(
                    journey,
                    options,
                    new("tables/ItemBaitData.csv", ",240,", ",777,"),
                    new("text/core.csv", "This coupon has expired", "This coupon has run out")
                )
        );

        // Reads the price from both sides, so an edit that reached the client alone would show as
        // (777, 240).
        static (int Client, int Server) LurePrices() =>
            (
                ka_PropCommon.m_dicPropLure[Lure].m_nGoldBuy,
                Host.Server.Run(context => context.Tables.m_dicPropLure[Lure].m_nGoldBuy)
            );
    }

    [Journey("en")]
    static void ABrokenFormulaOffersOnlyToQuit(Journey journey) =>
        StartsBroken(journey, new("tables/ItemBaitData.csv", ",240,", ",=round(,"));

    [Journey("en")]
    static void ARepeatedKeyOffersOnlyToQuit(Journey journey) =>
        StartsBroken(journey, new("tables/ItemBaitData.csv", "Bait_0003_01", Lure));

    [Journey("en")]
    static void ABrokenTextFileOffersOnlyToQuit(Journey journey) =>
        StartsBroken(journey, new("text/core.csv", "key,en,zh", "key,en"));

    static void StartsBroken(Journey journey, Edit mistake) =>
        journey.Launch(
            () =>
            {
                var player = new Player();
                // The fault is announced before Boot, because it arises while Boot runs.
                Host.ExpectFault("reading the game data");
                Host.Boot();
                player.WaitUntil(() => player.SeesText("The game data could not be read."));
                player.Wait(3);
                player.Click("Quit");
                player.WaitUntil(() => App.QuitRequested);
            },
            options => WithOwnContent(journey, options, mistake)
        );

    /// <summary>Lets the launch read an edited copy of the content, always from the same folder and with the same cache.</summary>
    static LaunchOptions WithOwnContent(Journey journey, LaunchOptions options, params Edit[] edits)
    {
        string content = Path.Combine(journey.DataFolder, "content");
        foreach (string folder in (string[])["tables", "text", "names", "legal"])
        {
            // Overwrites the files of an earlier launch, so its edits are undone before new ones
            // go in.
            foreach (string path in Directory.GetFiles(ContentFolder.Path(folder)))
                SafeFile.Write(Path.Combine(content, folder, Path.GetFileName(path)), File.ReadAllText(path));
        }
        foreach (var edit in edits)
        {
            string path = Path.Combine(content, edit.File);
            // Replace changes each occurrence and does nothing when Old is absent, so Old must
            // match the file exactly; the commas in ",240," keep it to a whole cell.
            File.WriteAllText(path, File.ReadAllText(path).Replace(edit.Old, edit.New));
        }
        ConfigResources.Package = new(content, Path.Combine(journey.DataFolder, "cache"));
        return options;
    }

    sealed record Edit(string File, string Old, string New);
}
