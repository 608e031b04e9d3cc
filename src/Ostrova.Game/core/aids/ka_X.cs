namespace Ostrova.Game;

/// <summary>A shortcut for a coloured floating message among the popups.</summary>
public static class ka_X
{
    const int FontSize = 35;

    public static void Msg(string text, float r, float g, float b, float a) =>
        KaUtil.Msg(text, r, g, b, a, parent: null, actJudge: null, FontSize);

    public static void Msg(string text, Color colour) => Msg(text, colour.R, colour.G, colour.B, colour.A);
}
