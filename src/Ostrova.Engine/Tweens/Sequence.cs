/*
 * Builds a time line from tweens kept in order of start and plays it as one linear tween. FollowOn
 * takes each added tween out of the ordinary stepping, so from then on Show moves it, by seeking
 * it to the sequence's time less its own start. The closure given to the base constructor and the
 * instance share one entries list, so later additions still play.
 */
namespace Ostrova.Engine;

/// <summary>Tweens, pauses and callbacks on one time line. It plays once.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> entries;
    float lastStart;

    public Sequence(EngineObject? owner = null)
        : this(owner, []) { }

    Sequence(EngineObject? owner, List<(float Start, Tween Tween)> entries)
        : base(owner, null, 0, () => t => Show(entries, t))
    {
        this.entries = entries;
        Eased(Ease.Linear);
    }

    /// <summary>Plays after all that the sequence holds so far.</summary>
    public Sequence Then(Tween tween) => At(lastStart = Duration, tween);

    public Sequence Then(Action callback) => Then(After(null, 0, callback));

    public Sequence ThenWait(float seconds) => Then(After(null, seconds, () => { }));

    /// <summary>Plays together with the last one that <see cref="Then(Tween)"/> added.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence At(float start, Action callback) => At(start, After(null, 0, callback));

    public Sequence At(float start, Tween tween)
    {
        tween.FollowOn(this);
        // Equal starts keep the order of adding: with starts 0, 1, 1, another 1 goes in at index
        // 3.
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= start) + 1, (start, tween));
        Duration = MathF.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    static void Show(List<(float Start, Tween Tween)> entries, float t)
    {
        // Measured anew, since a tween may be delayed or looped after it was added.
        var length = 0f;
        foreach (var (start, tween) in entries)
            length = MathF.Max(length, start + tween.TotalDuration);
        for (var i = 0; i < entries.Count; i++)
            entries[i].Tween.Seek(t == 1 ? entries[i].Tween.TotalDuration : t * length - entries[i].Start);
    }
}
