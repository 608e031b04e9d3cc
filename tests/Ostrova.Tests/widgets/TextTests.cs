/*
 * Checks the text side of the widgets: markup parsing, fitting text to a label, line breaking,
 * translated keys and the text input. The fitting and breaking tests set a label's text, size and
 * overflow mode, then read back what it printed. Label.Localiser and the list given to
 * Label.KeepWhole are static, so the tests that change them put them back afterwards.
 */
namespace Ostrova.Tests;

public class TextTests : WidgetTest
{
    /// <summary>
    /// Colour tags have six or eight hex digits, so the five of [12345] and the form with # remain
    /// as text. A [-] with no colour left to close still vanishes.
    /// </summary>
    [Theory]
    [InlineData("[b]Big[/b] [i]fish[/i] [u]on[/u]", "Big fish on")]
    [InlineData("[FF0000]red[-] [2C2B30FF]grey[-][-]", "red grey")]
    [InlineData("[Lv.3] a[ b] [] [12345] [#FF0000] [", "[Lv.3] a[ b] [] [12345] [#FF0000] [")]
    [InlineData("[[b]x[/b]]", "[x]")]
    public void TagsVanishAndStrayBracketsStay(string text, string plain) => Assert.Equal(plain, Markup.Strip(text));

    [Fact]
    public void ColoursNest()
    {
        var characters = new List<StyledCharacter>();
        // The colours act as a stack: the first [-] returns from the transparent blue to red, and
        // the second to no colour, which reads as null.
        Markup.Parse("[FF0000]a[0000FF00]b[-]c[-]d", characters);

        Assert.Equal(
            [Color.Red, Color.Blue.WithAlpha(0), Color.Red, null],
            characters.Select(character => character.Color)
        );
    }

    [Theory]
    [InlineData("The tide turns and the big ones come in to feed")]
    [InlineData("潮水转向的时候，大鱼就会游到岸边来觅食。")]
    public void ATextWrapsShrinksOrIsCutToItsBox(string text)
    {
        var label = Make<Label>("label", Root);
        label.Text = text;
        label.SetSize(240, 40);
        // In its initial overflow mode the label reduces the font until the whole text fits the
        // box.
        Assert.InRange(label.PrintedFontSize, 12, 23);
        Assert.True(label.PrintedSize is { X: <= 240, Y: <= 40 } && !label.Overflows);

        label.Overflow = TextOverflow.Clamp;
        Assert.True(label.Overflows && label.PrintedSize.X <= 240);

        label.Overflow = TextOverflow.ResizeHeight;
        // A line is 24 high, as the last case shows, so more than 48 means at least three lines at
        // the unchanged width.
        Assert.True(label.Height > 48 && label.Width == 240);

        label.Overflow = TextOverflow.ResizeFreely;
        Assert.True(label.Width > 400 && label.Height == 24);
    }

    [Fact]
    public void AWordShrinksRatherThanSplit()
    {
        var label = Make<Label>("label", Root);
        label.Text = "Championship";

        Assert.Equal(1, label.LineCount);
    }

    // The label is as wide as the text up to the bar, so the rest falls to the next line.
    [Theory]
    [InlineData("您购买的物品正在发货，等待期间可以继续游|戏。", "游戏。")]
    [InlineData("可以继续游|戏！」", "游戏！」")]
    [InlineData("等待期间可以继续|游戏。", "游戏。")]
    [InlineData("继续游戏，|好。\n等。", "好。\n等。")]
    [InlineData("继续游|\n戏。", "戏。")]
    [InlineData("Keep on fishing, and |go.", "go.")]
    public void AParagraphNeverEndsOnALoneCharacterAndItsPunctuation(string text, string lastLines)
    {
        var label = Make<Label>("label", Root);
        // The part before the bar sets the width, so a plain break would fall exactly at the bar.
        // In the first case that would leave 戏。 alone, and 游 is expected to come down with it,
        // making a last line of 3. After a comma, or after a newline in the text itself, the short
        // line stays as it is.
        var fitting = text[..text.IndexOf('|')].Split('\n')[^1];
        label.Text = text.Replace("|", "");
        label.Overflow = TextOverflow.ResizeHeight;
        // Rounded up because Width is whole; rounding down could push the last fitting character
        // to the next line.
        label.Width = (int)MathF.Ceiling(label.Measure(fitting).X);
        var expected = lastLines.Split('\n').Select(line => line.Length).ToArray();
        // Characters that share a Y are on one line, so the group sizes are the line lengths.
        var printed = Enumerable
            .Range(0, label.CharacterCount)
            .GroupBy(index => label.CharacterOrigin(index).Y)
            .Select(line => line.Count())
            .TakeLast(expected.Length);

        Assert.Equal(expected, printed);
        Assert.True(label.PrintedSize.X <= label.Width);
    }

    // The label is as wide as the text up to the bar; each case gives the lengths of its lines.
    [Theory]
    [InlineData("带上合适的鱼|饵再出发", "5 5")]
    [InlineData("带上合适的鱼|饵。", "5 3")]
    [InlineData("鱼饵|鱼饵鱼饵", "2 2 2")]
    [InlineData("带上合适的鱼|竿再出发", "6 4")]
    [InlineData("abcdefghijklmnopqrstuvwxyz|。", "25 2")]
    [InlineData("Keep the bait|s", "8 5")]
    public void ALineKeepsAShortWordWholeAndNeverStartsWithAClosingMark(string text, string lengths)
    {
        // With 鱼饵 listed, 鱼 moves down to join 饵 and the lines are 5 and 5; 鱼竿 is not listed, so
        // it splits and gives 6 and 4. In the alphabet case z goes down with the full stop, which
        // may not start a line: 25 and 2.
        Label.KeepWhole(["鱼饵", "出发"]);
        try
        {
            var label = Make<Label>("label", Root);
            label.Text = text.Replace("|", "");
            label.Overflow = TextOverflow.ResizeHeight;
            label.Width = (int)MathF.Ceiling(label.Measure(text[..text.IndexOf('|')]).X);
            var printed = Enumerable
                .Range(0, label.CharacterCount)
                .GroupBy(index => label.CharacterOrigin(index).Y)
                .Select(line => line.Count());

            Assert.Equal(lengths, string.Join(" ", printed));
            Assert.True(label.PrintedSize.X <= label.Width);
        }
        finally
        {
            // In a finally block, so that a failed assertion does not leave the words set for
            // other tests.
            Label.KeepWhole([]);
        }
    }

    [Fact]
    public void AKeyFollowsTheLanguageUntilATextIsSet()
    {
        var localiser = Label.Localiser;
        var (keyed, overwritten) = (Make<Label>("a", Root), Make<Label>("b", Root));
        Label.Localiser = key => "en " + key;
        keyed.Key = overwritten.Key = "Sell";
        // Setting the text detaches the label from its key, so the next localiser no longer
        // affects it.
        overwritten.Text = "12";
        Label.Localiser = key => "zh " + key;

        Assert.Equal(("zh Sell", "12"), (keyed.Text, overwritten.Text));
        Label.Localiser = localiser;
    }

    [Fact]
    public void AnInputEditsWithinItsLimit_AndKeepsEscapeToItself()
    {
        var input = Make<TextInput>("name", Root);
        input.Label = input.Node.Add<Label>();
        input.CharacterLimit = 6;

        // The limit counts UTF-16 units: Ann渔夫 takes 5 and the fish needs 2 more, so it is left
        // out whole rather than cut in half.
        Player.Type("name", "Ann渔夫🐟");
        Assert.Equal("Ann渔夫", input.Text);

        Player.PressKey(Key.Left);
        Player.PressKey(Key.Backspace);
        // Left and Backspace have removed 渔, leaving 4 units with the caret before 夫. The paste
        // loses its newline and has room for 2, hence "ab".
        Clipboard.Text = "a\nbcd";
        InputFeed.KeyDown(Key.Control);
        Player.PressKey(Key.V);
        Assert.Equal("Annab夫", input.Text);

        InputFeed.KeyDown(Key.Escape);
        Player.Step();
        // The same Escape that ends the editing must not also count as a press of back.
        Assert.False(input.IsFocused || Input.BackPressed);
    }
}
