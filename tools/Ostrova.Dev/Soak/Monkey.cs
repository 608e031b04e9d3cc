/*
 * Draws one input by weight from a table of habits, sends it through a player or the input feed,
 * then steps a random number of frames. Targets are random points on the screen or points that can
 * be pressed. Every draw comes from the one Random passed in, so an added or reordered draw
 * changes all the inputs that follow for a seed.
 */
namespace Ostrova.Dev;

/// <summary>Clicks, drags and types at random: partly anywhere, and partly on what can be pressed, so that it gets deep.</summary>
sealed class Monkey
{
    const float LongestDrag = 400;

    static readonly Key[] Keys = Enum.GetValues<Key>();
    static readonly string[] Words =
    [
        "Ann",
        "7",
        "13800138000",
        " ",
        "渔夫",
        "[b]",
        "{0}",
        "\"\\'%,",
        "🐟",
        new('W', 300),
    ];

    readonly Player player = new();
    readonly Random random;
    readonly (int Weight, Action Act)[] habits;

    public Monkey(Random random)
    {
        this.random = random;
        // The weights add up to 100, so each reads as a percentage, but the draw sums them itself
        // and needs no fixed total.
        habits =
        [
            (52, () => Click(Pressable())),
            (4, () => DoubleClick(Pressable())),
            (12, () => Click(Anywhere())),
            (3, () => Hold(Pressable())),
            (3, () => HoldAndGoBack(Pressable())),
            (8, () => Drag(Pressable())),
            (5, () => Drag(Anywhere())),
            (3, () => player.Wheel(Anywhere(), random.Next(-5, 6))),
            (6, () => Press(Key.Escape)),
            (2, () => Press(Pick(Keys))),
            (2, () => InputFeed.Type(Pick(Words))),
        ];
    }

    /// <summary>One input, and the pause after it.</summary>
    public void Act()
    {
        int roll = random.Next(habits.Sum(habit => habit.Weight));
        // Walks the table, taking each weight off the roll until it falls below zero: a roll of 53
        // leaves 1 after the first habit and -3 after the second, a double click.
        habits.First(habit => (roll -= habit.Weight) < 0).Act();
        if (TextInput.Focused != null && random.Next(2) == 0)
            InputFeed.Type(Pick(Words));

        // Most faults lie in what is pressed while something else still moves; the long pauses let it come to rest.
        int longestPause = Pick([3, 3, 3, 12, 12, 12, 30, 90]);
        player.Step(random.Next(longestPause));
        // One time in four the next input comes without waiting for the mask's lock to lift.
        if (random.Next(4) > 0)
            player.TryWaitUntil(() => !View_Masks.IsLock, seconds: 1);
    }

    void Click(Vector2 point)
    {
        Note("click", point);
        player.ClickAt(point);
    }

    void DoubleClick(Vector2 point)
    {
        Click(point);
        player.Step(random.Next(8));
        Click(point);
    }

    void Hold(Vector2 point)
    {
        Note("hold", point);
        player.PressAt(point);
        player.Step(random.Next(90));
        player.Release();
    }

    void HoldAndGoBack(Vector2 point)
    {
        Note("hold", point);
        player.PressAt(point);
        // The back key comes while the pointer is still down, so what is held may close before the
        // release.
        Press(Key.Escape);
        player.Step(random.Next(30));
        player.Release();
    }

    void Drag(Vector2 from)
    {
        Note("drag", from);
        player.DragFrom(from, new Vector2(Signed(), Signed()) * LongestDrag, seconds: random.NextSingle() / 4);
    }

    void Press(Key key)
    {
        Situation.Note($"key {key}");
        player.PressKey(key);
    }

    static void Note(string what, Vector2 point) =>
        Situation.Note($"{what} {Pointer.HitTest(point).OrNull()?.Node.Path}");

    Vector2 Pressable() => player.AnyPressablePoint(random) ?? Anywhere();

    /// <summary>
    /// Points count from the screen's centre, up to half its size either way.
    /// </summary>
    Vector2 Anywhere() => new Vector2(Signed(), Signed()) * Screen.Size / 2;

    float Signed() => random.NextSingle() * 2 - 1;

    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
