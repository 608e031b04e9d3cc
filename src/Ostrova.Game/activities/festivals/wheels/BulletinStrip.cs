namespace Ostrova.Game;

/// <summary>Lays the rolling strip of lucky draws over the top of a wheel's window.</summary>
public static class BulletinStrip
{
    const float Width = 420;
    const float LineHeight = 34;
    const int Lines = 3;

    /// <summary>The strip, whose rolling starts once the window has been built.</summary>
    public static Piece Of(int bulletinType, out MermailBulletAnim strip)
    {
        var lines = new Label[Lines];
        var rolling = new MermailBulletAnim
        {
            vecStartPos = new(0, -LineHeight, 0),
            vecEndPos = new(0, LineHeight, 0),
            iLabelHeight = LineHeight,
            iBulletinType = bulletinType,
        };
        strip = rolling;
        return Kit.Stack(
                Kit.Picture("kit_glass").Fill(),
                Kit.Icon("icon_trophy", 30).At(-Width / 2 + 26, 0),
                Kit.Stack(Kit.Repeat(Lines, i => Kit.Plain(out lines[i]).Font(20).Width(Width - 70)))
                    .Size(Width - 60, LineHeight)
                    .Nudge(20, 0)
                    .Clipped()
            )
            .Size(Width, LineHeight + 6)
            .Do<Widget>(_ => rolling.listBulletins = [.. lines])
            .With(rolling);
    }
}
