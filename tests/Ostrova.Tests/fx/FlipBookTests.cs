/*
 * Checks picture animations by stepping the game loop and recording what a sprite shows. Both
 * tests attach the animation to a node with a sprite and let Changes collect the sequence of
 * values.
 */
namespace Ostrova.Tests;

public class FlipBookTests : UiTest
{
    /// <summary>
    /// Three pictures are numbered 0 to 2. Without looping the series stops at 2; with it, the next
    /// picture is 1, so picture 0 is shown only once.
    /// </summary>
    [Theory]
    [InlineData(false, "012")]
    [InlineData(true, "01212")]
    public void ASeriesEndsOnItsLastPictureOrGoesOnFromItsSecond(bool loops, string expected)
    {
        var node = new Node("Series");
        var sprite = node.Add<Sprite>();
        node.Attach(
            new SpriteAnima
            {
                m_strPrefix = "kit_rarity_",
                m_fMaxValue = 3,
                m_bLoop = loops,
                m_fFrameTimer = 0.1f,
                m_fUpdateTime = 0.5f,
            }
        );

        var shown = Changes(() => sprite.Picture, seconds: 1.3f);

        Assert.Equal(expected, string.Concat(shown.Select(picture => picture[^1])));
    }

    /// <summary>
    /// OfType drops the nulls, so only frames with a picture are counted. The last assertion shows
    /// that the sprite ends up empty within the four seconds.
    /// </summary>
    [Theory]
    [InlineData("girft_texture", 11)]
    [InlineData("DisTexture", 8)]
    [InlineData("Light", 11)]
    public void AGlintShowsEachOfItsPicturesAndThenRests(string name, int pictures)
    {
        var node = new Node(name);
        var sprite = node.Add<Sprite>();
        node.Attach(new ControRefreshLightEff { Tex = sprite });

        var shown = Changes(() => sprite.Texture, seconds: 4);

        Assert.Equal(pictures, shown.OfType<Texture>().Count());
        Assert.Null(sprite.Texture);
    }

    /// <summary>
    /// Starts with the value before any step and adds one only when it differs from the last added.
    /// A picture that returns later is therefore listed again.
    /// </summary>
    static List<T> Changes<T>(Func<T> read, float seconds)
    {
        List<T> seen = [read()];
        for (var tick = 0; tick < seconds * Time.TicksPerSecond; tick++)
        {
            GameLoop.Step();
            if (!Equals(read(), seen[^1]))
                seen.Add(read());
        }
        return seen;
    }
}
