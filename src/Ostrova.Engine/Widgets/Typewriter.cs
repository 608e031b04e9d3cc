/*
 * Reveals a label's text by raising its count of visible characters each LateTick. Restart sets
 * the count to zero and notes the text, which LateTick compares to find a change. Reaching the end
 * goes through Finish, which raises Finished; disabling only shows the whole text.
 */
namespace Ostrova.Engine;

/// <summary>Types out the label on its node, in real time, when it is enabled and whenever the text changes.</summary>
public class Typewriter : Component
{
    [NotCopied]
    public Action? Finished;

    public float CharactersPerSecond = 40;

    string? typedText;
    /// <summary>
    /// Keeps fractions, as a tick may add less than one character: 40 per second over 0.01 seconds
    /// adds 0.4.
    /// </summary>
    float typed;

    public bool IsTyping { get; private set; }

    Label? Label => Node.Get<Label>();

    public void Restart()
    {
        if (Label == null)
            return;
        typedText = Label.Text;
        typed = 0;
        Label.VisibleCharacters = 0;
        IsTyping = true;
        Enabled = true;
    }

    /// <summary>Shows the whole text at once.</summary>
    public void Finish()
    {
        if (!IsTyping)
            return;
        ShowAll();
        Finished?.Invoke();
    }

    protected override void OnEnabled() => Restart();

    protected override void OnDisabled() => ShowAll();

    protected override void LateTick()
    {
        var label = Label;
        if (label == null)
            return;
        if (label.Text != typedText)
            Restart();
        if (!IsTyping)
            return;

        typed += CharactersPerSecond * Time.RealDelta;
        label.VisibleCharacters = (int)typed;
        if (typed >= label.CharacterCount)
            Finish();
    }

    void ShowAll()
    {
        IsTyping = false;
        if (Label == null)
            return;
        // Noted so that LateTick does not take this text for a new one.
        typedText = Label.Text;
        Label.VisibleCharacters = int.MaxValue;
    }
}
