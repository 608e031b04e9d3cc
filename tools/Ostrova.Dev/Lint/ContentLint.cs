/*
 * Reads the tables and texts of a content folder into memory, then reports faulty cells, dangling
 * ids, repeated keys and missing texts. Run fills the shared dictionaries in order, first texts,
 * then tables, then ids, because the cell checks look up all three. Only if this adds no problem
 * does it load the tables through the game's own loader and compare what came out with the source
 * rows. The checks of the program's source lean on the same dictionaries, so Run must come before
 * them.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ostrova.Dev;

/// <summary>Checks the tables and texts of a content folder against the row classes that read them.</summary>
public sealed partial class ContentLint(string folder, LintReport report)
{
    /// <summary>The table and column that define the ids of each kind.</summary>
    static readonly Dictionary<Refers, string[]> IdColumns = new()
    {
        [Refers.Tackle] = ["ItemRodData t2", "ItemReelData t2", "ItemLineData t2", "ItemBaitData t2"],
        [Refers.Fragment] = ["DebrisData t1"],
        [Refers.Item] =
        [
            "ItemEtcData t2",
            "ItemSkinData t3",
            "ItemEffectData t3",
            "ItemTrialData t3",
            "PsionicFishData t4",
        ],
        [Refers.Fish] = ["FishData t2"],
        [Refers.Place] = ["MapData t2"],
        [Refers.MainQuest] = ["MainQuestData t1"],
        [Refers.SeasonQuest] = ["SeasonTheoryQuestData t1"],
        [Refers.Chest] = ["GachaData t1"],
        [Refers.Tank] = ["AquariumData t1"],
    };

    /// <summary>
    /// Cells that name nothing. A text column may hold any of them, but a number column only the
    /// blank, so "0" is still parsed there and "Empty" is reported.
    /// </summary>
    static readonly string[] NoId = ["", "0", "Empty", "empty"];

    /// <summary>
    /// Keyed by file name without extension, which is how IdColumns and the checks after the load
    /// name a table.
    /// </summary>
    readonly Dictionary<string, SourceTable> tables = [];
    /// <summary>
    /// Where a key comes twice, the first text read stays.
    /// </summary>
    readonly Dictionary<string, SourceText> texts = [];
    /// <summary>
    /// Stays empty when a file could not be read, which keeps CheckIdsIn from reporting every id in
    /// the code.
    /// </summary>
    readonly Dictionary<Refers, HashSet<string>> ids = [];

    /// <summary>
    /// Run goes first, since the two checks of the src folder compare it with the ids and texts
    /// that Run gathers.
    /// </summary>
    [LintCheck]
    static void Tables(LintReport report)
    {
        var lint = new ContentLint(ContentFolder.Root, report);
        lint.Run();
        lint.CheckIdsIn(ContentFolder.Path("..", "src"));
        lint.CheckBuiltInWordsIn(ContentFolder.Path("..", "src"));
    }

    /// <summary>
    /// The &amp;= does not cut short, so one unreadable table does not keep the next ones from
    /// being read and reported.
    /// </summary>
    public void Run()
    {
        // The report may already hold problems from elsewhere, so only its growth from here on
        // counts against these tables.
        var problemsBefore = report.Problems.Count;
        var allRead = TryRead(() => SourceText.ReadAll(folder).ForEach(CheckText));
        foreach (var path in SourceTable.PathsIn(folder))
            allRead &= TryRead(() => tables[Path.GetFileNameWithoutExtension(path)] = new(path));
        // Every id of a file that could not be read would be reported as dangling.
        if (!allRead)
            return;
        // Must be complete before the first CheckTable, as a cell of one table may name an id that
        // another defines.
        CollectIds();
        var rowTypes = GameTables.RowTypes();
        foreach (var table in tables.Values)
        {
            if (rowTypes.TryGetValue(table.Name, out var rowType))
                CheckTable(table, Columns.Of(rowType));
            else
                report.Add(table.File, "no loader reads this table");
        }
        // Tables with known problems could stop the load or have them reported again. With 5
        // problems before and 5 now the load is tried, with 6 it is not.
        if (report.Problems.Count == problemsBefore)
            CheckLoad();
    }

    /// <summary>
    /// Turns a ContentException into a line of the report and a false; any other exception goes on
    /// to the caller.
    /// </summary>
    bool TryRead(Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (ContentException error)
        {
            report.Add(error.Message);
            return false;
        }
    }

    void CheckText(SourceText text)
    {
        // A repeated key is reported against the row that came first, and the repeat's own two
        // languages are still compared below.
        if (!texts.TryAdd(text.Key, text))
            Add("key", $"{text.Key} is already in {texts[text.Key].File}, row {texts[text.Key].Line}");
        // True when exactly one language is blank. Two blanks pass, since their sets of arguments
        // are both empty.
        if (text.English == "" != (text.Chinese == ""))
            Add(text.English == "" ? "en" : "zh", "the text is missing");
        else if (!Arguments(text.English).SetEquals(Arguments(text.Chinese)))
            Add("zh", "the two languages use different arguments");

        void Add(string column, string problem) =>
            report.Add(ContentException.Describe(text.File, text.Line, column, problem));
    }

    void CollectIds()
    {
        // An entry such as "FishData t2" splits into table and column. A table that is absent adds
        // no ids, so references to a kind without any other table are all reported.
        foreach (var (kind, columns) in IdColumns)
        {
            ids[kind] =
            [
                .. from column in columns.Select(column => column.Split(' '))
                from row in tables.GetValueOrDefault(column[0])?.Rows ?? []
                select row[column[1]],
            ];
        }
        // A column that refers to an item may also name tackle or a fragment, but not the other
        // way round. This waits for the loop, which fills all three sets.
        ids[Refers.Item].UnionWith([.. ids[Refers.Tackle], .. ids[Refers.Fragment]]);
    }

    void CheckTable(SourceTable table, ColumnBinding[] bindings)
    {
        // Index comes before Where, so that the number stays the column's position in the row even
        // when columns before it are not shipped.
        foreach (var (index, column) in table.Columns.Index().Where(column => column.Item.IsShipped))
        {
            // An unread column is reported once, at row 1, and its cells are skipped, since
            // nothing says what they should hold.
            if (Array.Find(bindings, binding => binding.Column.Code == column.Code) is not { } binding)
            {
                report.Add(
                    ContentException.Describe(table.File, 1, column.Title, "the game reads no column with this code")
                );
                continue;
            }
            foreach (var row in table.Rows)
            {
                foreach (var problem in Problems(row[index], binding))
                    report.Add(ContentException.Describe(table.File, row.Line, column.Title, problem));
            }
        }
        // Key columns are picked by their binding alone, shipped or not.
        CheckKeys(
            table,
            [
                .. table.Columns.Where(column =>
                    bindings.Any(binding => binding.Column.Key && binding.Column.Code == column.Code)
                ),
            ]
        );
    }

    /// <summary>
    /// One cell can yield several problems: a wrong number, an unknown id and missing texts are
    /// tested independently.
    /// </summary>
    IEnumerable<string> Problems(string cell, ColumnBinding binding)
    {
        if (NoId.Contains(cell) && (cell == "" || binding.CellType == typeof(string)))
            yield break;
        if (binding.CellType == typeof(int) && !int.TryParse(cell, CultureInfo.InvariantCulture, out _))
            yield return $"\"{cell}\" is not a whole number";
        if (
            binding.CellType == typeof(float)
            && !float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out _)
        )
            yield return $"\"{cell}\" is not a number";
        // A coupon carries its discount after a colon.
        if (ids.TryGetValue(binding.Column.Refers, out var known) && !known.Contains(cell.Split(':')[0]))
            yield return $"there is no {binding.Column.Refers.ToString().ToLowerInvariant()} {cell}";
        // Texts lists patterns parted by commas, each filled with the cell: a pattern X_{0} and
        // the cell 7 ask for the text X_7.
        foreach (var pattern in binding.Column.Texts.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (string.Format(pattern, cell) is var key && !texts.ContainsKey(key))
                yield return $"there is no text {key}";
        }
    }

    void CheckKeys(SourceTable table, SourceColumn[] keyColumns)
    {
        // Without key columns every row would get the same empty key and count as a repeat.
        if (keyColumns.Length == 0)
            return;
        // Several key columns make one key together, so rows may share one part of it. Rows 4, 9
        // and 12 with equal keys give two problems, both pointing to row 4.
        foreach (var rows in table.Rows.GroupBy(row => string.Join(' ', keyColumns.Select(column => row[column.Code]))))
        {
            foreach (var repeat in rows.Skip(1))
                report.Add(
                    ContentException.Describe(
                        table.File,
                        repeat.Line,
                        keyColumns[0].Title,
                        $"the key {rows.Key} is already in row {rows.First().Line}"
                    )
                );
        }
    }

    void CheckLoad()
    {
        // Comes before the load, so that a missing day is named plainly even if the load then
        // stops on it.
        CheckHeroDays();
        GameTables loaded;
        try
        {
            // The loader's own messages go into the report too, under "tables".
            loaded = GameTables.FromText(ContentPackage.WriteTables(tables.Values), line => report.Add("tables", line));
        }
        catch (Exception error) when (error is ArgumentException or KeyNotFoundException or FormatException)
        {
            // Nothing was loaded, so there is nothing to compare the source rows with.
            report.Add("tables", $"the load stops: {error}");
            return;
        }
        CheckLeftOut(loaded);
        CheckCoinLookalikes();
    }

    /// <summary>The hero challenge looks up the type of every day of the week, and a missing day stops the load.</summary>
    void CheckHeroDays()
    {
        // With no ActHeroData rows the days are not needed. The list pattern fails for an absent
        // table as well as for an empty one.
        if (
            !tables.TryGetValue("ActHeroConfig", out var days)
            || tables.GetValueOrDefault("ActHeroData")?.Rows is not [_, ..]
        )
            return;
        var named = days.Rows.Select(row => row["week"]).ToHashSet();
        foreach (var day in Enum.GetNames<DayOfWeek>().Where(day => !named.Contains(day)))
            report.Add(days.File, $"there is no row for {day}, and the hero challenge needs every day");
    }

    /// <summary>Reports the rows that a loader passes over without a word.</summary>
    void CheckLeftOut(GameTables loaded)
    {
        // Each call pairs a source id column with a test of whether the loaded tables hold that
        // id; the message gives the loader's rule for leaving a row out.
        LeftOut("ItemBaitData", "t2", loaded.m_dicPropLure.ContainsKey, "a lure numbered 40100 or below is left out");
        LeftOut("ItemRodData", "t2", loaded.m_dicPropRod.ContainsKey, "a rod needs one level whose UpWay is 0");
        LeftOut("ItemReelData", "t2", loaded.m_dicPropReel.ContainsKey, "a reel needs one level whose UpWay is 0");
        LeftOut("MapData", "t2", loaded.m_dicPlace.ContainsKey, "a place numbered 12 to 14 or 37 to 100 is left out");
        LeftOut("AquariumData", "t1", loaded.dicAquarium.ContainsKey, "a tank of a kind above 5 is left out");
        LeftOut(
            "HandBookMainData",
            "t1",
            id => loaded.ListHandBook.Exists(page => page.m_strHandBookID == id),
            "the fish book keeps its first nine pages only"
        );
        // The loaded ID is turned into text to compare with the cell.
        LeftOut(
            "EquipInstance",
            "t1",
            id => loaded.m_EquipChallengeAr.Any(water => water.m_EquipChallenge.Exists(stage => $"{stage.ID}" == id)),
            "a stage of a water other than 1, 2 and 3 is left out"
        );
        LeftOut(
            "SeasonTheoryQuestData",
            "t1",
            id => loaded.dicSeasonTheoryQuestDataByOpenDays.Values.Any(day => day.Exists(quest => quest.ID == id)),
            "a season quest opens on one of the days 1 to 7, or on none"
        );
        // The reverse of the tests above: a water left without stages has no source row to point
        // at, so the file is named. Index 0 is water 1.
        if (tables.TryGetValue("EquipInstance", out var challenge))
        {
            foreach (
                var (index, water) in loaded
                    .m_EquipChallengeAr.Index()
                    .Where(water => water.Item.m_EquipChallenge.Count == 0)
            )
                report.Add(challenge.File, $"the challenge of water {index + 1} has no stage");
        }

        void LeftOut(string name, string code, Func<string, bool> isLoaded, string problem)
        {
            // A table or id column that is absent is passed over here; otherwise the pattern also
            // sets column.
            if (!tables.TryGetValue(name, out var table) || table.IndexOfCode(code) is not (>= 0 and var column))
                return;
            // The levels of one source row share its line.
            foreach (var line in table.Rows.Where(row => !isLoaded(row[column])).Select(row => row.Line).Distinct())
                report.Add(ContentException.Describe(table.File, line, table.Columns[column].Title, problem));
        }
    }

    /// <summary>The game takes every item whose id holds "act" for the coin of an activity.</summary>
    void CheckCoinLookalikes()
    {
        // Goes through the id columns of every kind, as any of them may hold an id with "act" in
        // it.
        foreach (var spec in IdColumns.Values.SelectMany(columns => columns).Select(column => column.Split(' ')))
        {
            if (!tables.TryGetValue(spec[0], out var table) || table.IndexOfCode(spec[1]) is not (>= 0 and var column))
                continue;
            foreach (
                var row in table.Rows.Where(row => row[column].Contains("act") && !ActivityCoin().IsMatch(row[column]))
            )
                report.Add(
                    ContentException.Describe(
                        table.File,
                        row.Line,
                        table.Columns[column].Title,
                        $"{row[column]} holds \"act\", so the game counts it as an activity's coin"
                    )
                );
        }
    }

    /// <summary>
    /// A set, so order and repeats do not matter: "{0} of {1}" matches "{1}: {0}, {0}".
    /// </summary>
    static HashSet<string> Arguments(string text) =>
        [.. Argument().Matches(text).Select(match => match.Groups[1].Value)];

    /// <summary>
    /// The closing class takes "{0}" and "{0:N0}" alike, and both give 0.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)[:}]")]
    private static partial Regex Argument();

    /// <summary>
    /// The last number must begin with 0 and have another digit: Ie_act_3_01 is a coin, Ie_act_3_12
    /// is not.
    /// </summary>
    [GeneratedRegex(@"^Ie_act_\d+_0\d+$")]
    private static partial Regex ActivityCoin();
}
