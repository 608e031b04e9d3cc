#if DEV_TOOLS
namespace Ostrova.Tests;

public sealed class DevToolTests : UiTest
{
    readonly string data = Directory.CreateTempSubdirectory("ostrova-devtools").FullName;
    readonly string formerData = App.DataFolder;

    public DevToolTests() => App.DataFolder = data;

    public override void Dispose()
    {
        App.DataFolder = formerData;
        Directory.Delete(data, recursive: true);
        base.Dispose();
    }

    [Theory]
    [InlineData("{ \"a\" : 1,\n\t\"b\" : [ 2 , 3 ] }", "{\"a\":1,\"b\":[2,3]}")]
    [InlineData("{ \"say\" : \"a b  c\" }", "{\"say\":\"a b  c\"}")]
    [InlineData(
        "{ \"q\" : \"he said \\\" hi there\\\" \" , \"n\" : 1 }",
        "{\"q\":\"he said \\\" hi there\\\" \",\"n\":1}"
    )]
    [InlineData("{ \"p\" : \"c:\\\\\" , \"n\" : 1 }", "{\"p\":\"c:\\\\\",\"n\":1}")]
    [InlineData("{ \"t\" : \"one\r\ntwo\" }", "{\"t\":\"one\\\\r\\\\ntwo\"}")]
    public void StrippingKeepsWhatIsInsideStrings(string json, string stripped) =>
        Assert.Equal(stripped, DeJson.compress(json));

    [Fact]
    public void StrippingNothingGivesNothing() => Assert.Null(DeJson.compress(null));

    [Fact]
    public void TheShuffleEndsWithTheFirstSectorAndKeepsEveryOne()
    {
        Assert.Empty(TestRandomList.RandomSortList([]));
        var sectors = Enumerable.Range(1, 10).Select(i => new FishingFortuneWheelSector { itemid = $"{i}" }).ToList();
        for (int seed = 0; seed < 20; seed++)
        {
            Rng.Source = new(seed);
            var shuffled = TestRandomList.RandomSortList(sectors);
            Assert.Same(sectors[0], shuffled[^1]);
            Assert.Equal(sectors.Select(s => s.itemid).Order(), shuffled.Select(s => s.itemid).Order());
        }
    }

    [Fact]
    public void RenumberingCopiesInItsOrderAndTouchesNothingWithoutBothFolders()
    {
        string from = Path.Combine(data, "from"),
            to = Path.Combine(data, "to");
        Directory.CreateDirectory(from);
        Directory.CreateDirectory(to);
        foreach (int n in Enumerable.Range(1, 25).Where(n => n != 3))
            File.WriteAllText(Path.Combine(from, $"{n}.png"), $"picture {n}");
        File.WriteAllText(Path.Combine(to, "1.png"), "kept");

        var idle = new Node().Attach(new TestRenameFile { SourceFolder = from });
        GameLoop.Step();
        Assert.Equal(0, idle.Copied);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(to, "1.png")));

        var tool = new Node().Attach(new TestRenameFile { SourceFolder = from, DestinationFolder = to });
        GameLoop.Step();
        Assert.Equal(25, tool.Copied);
        Assert.Equal("picture 2", File.ReadAllText(Path.Combine(to, "1.png")));
        Assert.Equal("picture 8", File.ReadAllText(Path.Combine(to, "22.png")));
        Assert.Equal("picture 8", File.ReadAllText(Path.Combine(to, "23.png")));
        Assert.Equal("picture 1", File.ReadAllText(Path.Combine(to, "25.png")));
        Assert.DoesNotContain(Directory.GetFiles(to).Select(File.ReadAllText), text => text == "picture 3");
    }

    // The room's tool copies when it starts, a frame after the press: the count shown is the one copied.
    [Fact]
    public void TheFilesRoomShowsTheCountThatTheRenumberingCopied()
    {
        Directory.CreateDirectory(Path.Combine(data, "from"));
        foreach (int n in Enumerable.Range(1, 25))
            File.WriteAllText(Path.Combine(data, "from", $"{n}.png"), $"picture {n}");
        var room = Resources.Instantiate(TestFilesRoom.TemplatePath, new Node("Area"));
        var (from, to) = (room.GetAllInChildren<TextInput>()[0], room.GetAllInChildren<TextInput>()[1]);
        (from.Text, to.Text) = ("from", "to");
        var renumber = room.GetAllInChildren<OnclickEnhance>()
            .First(button =>
                button
                    .Node.GetAllInChildren<Label>()
                    .Any(label => label.Text == LocalizationFishS.Get("_Dev_Files_Renumber"))
            );
        renumber.onClick!(renumber.Node);
        GameLoop.Step();
        var shown = room.GetAllInChildren<Label>().Select(label => label.Text);
        Assert.Contains(LocalizationFishS.Get("_Dev_Files_Renumbered", 25), shown);
        Assert.Equal(25, Directory.GetFiles(Path.Combine(data, "to")).Length);
    }

    // Entries that wrap at two spans and come back three spans over: the room's chests never stand on one another.
    [Fact]
    public void TheCarouselRoomsChestsStandApartWhereverTheyAreDragged()
    {
        var room = Resources.Instantiate(TestDragRoom.TemplatePath, new Node("Area"));
        var drag = room.GetAllInChildren<TestSDrag>().Single();
        foreach (float delta in new[] { -30f, -30f, 50f, -10f, 80f, 80f, 80f, -5f })
        {
            drag.OnPress(true);
            drag.OnDragNew(new(delta, 0));
            drag.OnPress(false);
            for (int i = 0; i < 300 && drag.Enabled; i++)
                GameLoop.Step();
            var places = drag.TargetChild.Select(card => MathF.Round(card.LocalPosition.X)).ToList();
            Assert.Equal(places.Count, places.Distinct().Count());
        }
    }

    [Fact]
    public void TheBetaListSkipsEmptyPiecesAndKeepsBlankOnes() =>
        Assert.Equal(["a", "", "b", "c"], TryFishOnBeta.Listed("a, ,b,,c"));

    [Fact]
    public void TheSwitchLogGoesToTheDataFolder()
    {
        var switches = new Node().Add<TestSwitchS>();
        switches.WriteAssertFile("first");
        switches.WriteAssertFile("second");
        Assert.StartsWith(data, switches.GetFilePath());
        Assert.Equal(["first", "second"], File.ReadAllLines(switches.GetFilePath()));
    }

    [Fact]
    public void TheSwitchFileSetsOnlyWhatItNames()
    {
        TestSwitchS.bTestOn = false;
        TestSwitchS.bTestFishing = true;
        var path = data + TestSwitchS.SwitchFile;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "{\"bTestOn\":1,\"Cast\":[{\"fFactor\":1.5}]}");
        var switches = new Node().Add<TestSwitchS>();
        Assert.True(TestSwitchS.bTestOn);
        Assert.True(TestSwitchS.bTestFishing);
        Assert.Equal(1.5f, switches.m_fCastFactor);
        TestSwitchS.bTestOn = false;
    }

    [Fact]
    public void FishDataIsTakenIntoTheDataFolderNotThePackage()
    {
        string package = Path.Combine(data, "package");
        Directory.CreateDirectory(package);
        File.WriteAllText(Path.Combine(package, "data.txt"), "{\"FishData\":{\"Fish_01_01_01\":3},\"Other\":1}");
        new Node().Attach(new TestUnUserInfo { SourceFolder = package });
        for (int i = 0; i < 200 && !File.Exists(data + "/FishData.txt"); i++)
        {
            GameLoop.Step();
            Thread.Sleep(5);
        }
        Assert.Equal("{\"Fish_01_01_01\":3}", File.ReadAllText(data + "/FishData.txt"));
        Assert.Equal(["data.txt"], Directory.GetFiles(package).Select(Path.GetFileName));
        Faults.Clear();
    }

    [Fact]
    public void TheTestFishPanelIsMadeAndItsSwitchesTurnTheirFlags()
    {
        var panel = Resources.Instantiate(TestFishForTop.TemplatePath, new Node("Area")).Get<TestFishForTop>()!;
        Assert.Same(panel, TestFishForTop.m_Instance);
        var labels = panel.Node.GetAllInChildren<Label>(includeInactive: true);
        try
        {
            Press(labels.First(label => label.Text == "机器人固定出鱼：OFF"));
            Assert.True(TestFishForTop._bRobotSwitchFish);
            Assert.Contains(labels, label => label.Text == "机器人固定出鱼：ON");
            Press(labels.First(label => label.Text == "机器人固定出鱼：ON"));
            Assert.False(TestFishForTop._bRobotSwitchFish);

            Press(labels.First(label => label.Text == "Off"));
            Assert.True(TestFishForTop.bEnhanceTestFishId);
        }
        finally
        {
            (TestFishForTop._bRobotSwitchFish, TestFishForTop.bEnhanceTestFishId) = (false, false);
        }
    }

    static void Press(Label label)
    {
        var button = label.Node.Get<ClickDad>() ?? label.Node.Parent!.Get<ClickDad>()!;
        button.onClick!(button.Node);
    }

    [Fact]
    public void AGlideToANamedChestReleasesNoLockThatItNeverTook()
    {
        var holder = new Node("Holder");
        var strip = new Node("Strip", holder);
        var centre = new Node("Centre", strip);
        Node[] cards =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(i => new Node($"Chest{i + 1}", strip) { LocalPosition = new((i - 2) * 200, 0, 0) }),
        ];
        var drag = holder.Attach(
            new TestSDrag
            {
                Target = strip,
                m_tmCenter = centre,
                TargetChild = cards,
                AttractSpan = 200,
            }
        );
        int? finished = null;
        drag.OnFinish = index => finished = index;
        GameLoop.Step();

        View_Masks.Instance.Lock(true);
        drag.CenterOn(ChestType.King);
        for (int i = 0; i < 300 && finished == null; i++)
            GameLoop.Step();
        Assert.NotNull(finished);
        Assert.True(View_Masks.IsLock, "The lock that someone else holds stays.");
        View_Masks.Instance.Lock(false);
    }
}
#endif
