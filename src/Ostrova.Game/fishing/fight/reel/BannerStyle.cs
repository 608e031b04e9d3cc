namespace Ostrova.Game;

/// <summary>The colours of the banner that crosses the screen at a bite or a drag.</summary>
/// <param name="Ground">The ribbon's picture; empty keeps the last one, null hides it.</param>
/// <param name="Echo">The colour of the copy of the text that swells and fades.</param>
public sealed record BannerStyle(string? Ground, Color Top, Color Bottom, Color Outline, Color Echo)
{
    public const int Unchanged = 0;
    public const int MissedDrag = 1;
    public const int PerfectDrag = 2;
    public const int GoodDrag = 3;

    static readonly Color Yellow = new(1, 0.909f, 0);

    public static readonly BannerStyle Bite = new(
        "FishBaitBg",
        Yellow,
        new(0.996f, 0.567f, 0),
        new(0.407f, 0.137f, 0),
        Yellow
    );
    public static readonly BannerStyle QuestBite = new(
        "FishBaitQuest",
        new(0.925f, 1, 0),
        new(0.345f, 0.996f, 0),
        new(0, 0.317f, 0.211f),
        Yellow
    );
    public static readonly BannerStyle BossBite = new(
        "FishBaitBoss",
        new(1, 0.125f, 0),
        new(0.996f, 0.267f, 0),
        new(0.286f, 0, 0),
        new(1, 0.643f, 0)
    );

    static readonly BannerStyle Missed = new(
        "",
        Color.Bytes(188, 206, 236),
        Color.Bytes(120, 140, 188),
        Color.Bytes(22, 48, 90),
        Color.Bytes(206, 226, 255)
    )
    {
        GroundTint = Color.Black,
        Shadow = Color.Bytes(43, 75, 139),
        EchoShadow = Color.Bytes(255, 232, 0),
    };

    public Color GroundTint { get; init; } = Color.White;
    public Color Shadow { get; init; } = Outline;
    public Color EchoShadow { get; init; } = Echo;

    public static BannerStyle? OfType(int type) =>
        type switch
        {
            MissedDrag => Missed,
            PerfectDrag => Bite with { Ground = null },
            GoodDrag => QuestBite with { Ground = null },
            _ => null,
        };
}
