/*
 * Shows a short message that floats up, waits, rises again and fades. Build creates the label and
 * the panel, Init fills the label through TextOf and starts the sequence, and the sequence
 * destroys the node at its end, so a tip serves once.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>The floating tip that the player's place in a race has risen or fallen.</summary>
public class RankChangeTip : Component
{
    /// <summary>
    /// The arguments are the colour tag, the word for rise or fall, the number of places and the
    /// new place; each [-] ends a colour.
    /// </summary>
    const string ChineseFormat = "排名{0}{1}[-][E6D546FF]{2}[-]位！现位于第[E6D546FF]{3}[-]名";
    const int EnglishWidth = 590;

    public readonly string colorUp = "[39E952FF]";
    public readonly string colorDown = "[F70204FF]";
    public float FirsrUpDis = 300;
    public float SecondUpDis = 400;

    Label lblRankTip = null!;
    Panel widget = null!;

    /// <summary>The text of a change of place; in English the size of the label is fitted to it too.</summary>
    public static string TextOf(int oldRank, int newRank, string up, string down)
    {
        // A smaller number is a better place: from 8 to 5 gives 3 and a rise, from 5 to 8 gives
        // -3, shown as a fall of 3. Equal places count as a rise of 0.
        int d = oldRank - newRank;
        var (colour, word) = d < 0 ? (down, "_Decline") : (up, "_Rise");
        object[] parts = [colour, LocalizationFishS.Get(word), Math.Abs(d), newRank];
        return LangS.IsEnglish
            ? LocalizationFishS.Get("_RankStanding", parts)
            : string.Format(CultureInfo.InvariantCulture, ChineseFormat, parts);
    }

    public void Init(int oldRank, int newRank)
    {
        lblRankTip.Text = TextOf(oldRank, newRank, colorUp, colorDown);
        if (LangS.IsEnglish)
            (lblRankTip.Overflow, lblRankTip.MaxWidth) = (TextOverflow.Shrink, EnglishWidth);
        widget.Alpha = 0;
        var start = Node.LocalPosition;
        // The first move is relative to the start, while the second goes to a fixed height. The
        // steps take 0.5, 1.5 and 0.5 seconds, 2.5 in all.
        new Sequence(Node)
            .Then(Node.MoveLocalTo(start + new Vector3(0, FirsrUpDis, 0), 0.5f))
            .With(widget.FadeTo(1, 0.5f))
            .ThenWait(1.5f)
            .Then(Node.MoveLocalTo(new(start.X, SecondUpDis, start.Z), 0.5f))
            .With(widget.FadeTo(0, 0.5f))
            .Then(() => Node.Destroy());
    }

    [Template("RunTutorial/RankChangeTip")]
    void Build(Node root) =>
        widget = Kit.Overlay(root, depth: 500, Kit.Toast(Kit.Light(out lblRankTip).Font(28)).Width(620));
}
