/*
 * Measures two presses in CountPress and raises isShowPressWarn if both were short; the lesson
 * then calls Show each tick until a long enough hold lowers it.
 */
namespace Ostrova.Game;

/// <summary>Notices a learner who clicks the reel instead of holding it, and takes over the lesson's bubble once to say so.</summary>
public class PressWarning
{
    const int WatchedPresses = 2;
    const float ShortPress = 1,
        LongPress = 3;
    const int BlinkFrames = 30;

    readonly List<float> listTimer = [];
    float count,
        pressTime;
    int lblColorNum;

    public bool isShowPressWarn { get; private set; }

    /// <summary>
    /// A press is recorded on the first released tick after it. Presses of 0.4 and 0.7 seconds
    /// raise the flag; 0.4 and 1.2 do not, and measuring ends there.
    /// </summary>
    public void CountPress(bool isPressed)
    {
        if (listTimer.Count == WatchedPresses)
            return;
        if (isPressed)
            count += Time.Delta;
        if (isPressed || count == 0)
            return;
        listTimer.Add(count);
        count = 0;
        isShowPressWarn = listTimer.Count == WatchedPresses && listTimer.Max() < ShortPress;
    }

    public void Show(TeachingBubble bubble, bool isPressed)
    {
        if (isPressed)
            pressTime += Time.Delta;
        if (pressTime >= ShortPress)
        {
            bubble.Praise("_NewTutPressTwo");
            // After a full second's hold, the praise stays until release or 3 seconds.
            isShowPressWarn = isPressed && pressTime < LongPress;
            return;
        }
        bubble.Warn("_NewTutPressOne");
        if (isPressed)
            return;
        pressTime = 0;
        lblColorNum = (lblColorNum + 1) % (2 * BlinkFrames);
        bubble.Text.Color = lblColorNum < BlinkFrames ? Color.Black : Color.White;
        // Say picks the outline from the text's colour, so it must follow the colour change.
        bubble.Say("_NewTutPressOne");
    }
}
