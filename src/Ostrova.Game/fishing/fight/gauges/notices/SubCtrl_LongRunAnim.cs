/*
 * Sweeps one of four star-marked ribbons across the screen. A LongRun call goes through Show,
 * which switches on the root and that level's banner and asks for its clip; the event at the
 * clip's end then calls LongRunEnd, which hides them again. RestoreAnim does the same hiding at
 * once and also puts the banners and the player back at their start. Build sizes everything from
 * Levels, so a row there yields a banner and a clip.
 */
using static Ostrova.Game.Kit;

namespace Ostrova.Game;

/// <summary>The banners that mark a fight's growing length, in four levels.</summary>
public class SubCtrl_LongRunAnim : Component
{
    public const string TemplatePath = "Fight/LongRun";

    const float Seconds = 2.2f;

    static readonly (string Clip, string Key, Tone Tone)[] Levels =
    [
        ("LongRun_1_Anim", "_HeavyFighting", Tone.Gain),
        ("LongRun_2_Anim", "_Roland", Tone.Secondary),
        ("LongRun_3_Anim", "_Protracted", Tone.Primary),
        ("LongRun_4_Anim", "_Century", Tone.Danger),
    ];

    Node[] tfLong = [];
    ClipPlayer animLongRun = null!;

    public void LongRun_1() => Show(0);

    public void LongRun_2() => Show(1);

    public void LongRun_3() => Show(2);

    public void LongRun_4() => Show(3);

    public void LongRunEnd()
    {
        Node.Active = false;
        foreach (var banner in tfLong)
            banner.Active = false;
    }

    public void RestoreAnim()
    {
        LongRunEnd();
        foreach (var banner in tfLong)
            banner.LocalPosition = Vector3.Zero;
        animLongRun.StopAtStart();
    }

    void Show(int level)
    {
        // While a banner is up the root is active, so a call for another level leaves that level's
        // banner hidden.
        if (!Node.Active)
            Node.Active = tfLong[level].Active = true;
        animLongRun.PlayIfIdle(Levels[level].Clip);
    }

    [Template(TemplatePath)]
    void Build(Node root)
    {
        ScreenItem(root, Group("Banners", Repeat(out tfLong, Levels.Length, Banner)).At(0, 140));
        animLongRun = root.Add<ClipPlayer>().Add(Enumerable.Range(0, Levels.Length).Select(Sweep));
        animLongRun.StopAtStart();
        root.Active = false;
    }

    /// <summary>
    /// The stars are centred on the ribbon: level 2 has three, at (i - 1) * 40, which is -40, 0 and
    /// 40.
    /// </summary>
    static Piece Banner(int level) =>
        Ribbon(Levels[level].Key, Levels[level].Tone)
            .Named($"Long{level + 1}")
            .At(0, 0)
            .Hidden()
            .Over(Repeat(level + 1, i => Icon("icon_star", 40).At((i - level / 2f) * 40, 56)));

    /// <summary>
    /// The node name must match the one given in Banner, as the clip finds its banner by it. The
    /// ribbon reaches the middle at 0.35 s, rests until 1.9 s and is off to the left at 2.2 s.
    /// </summary>
    static Clip Sweep(int level) =>
        new Clip(Levels[level].Clip, Seconds)
            .Float(
                $"Long{level + 1}",
                (banner, x) => banner.LocalPosition = new(x, 0, 0),
                (0, 600f),
                (0.35f, 0f, Ease.OutBack),
                (1.9f, 0f),
                (Seconds, -600f, Ease.InQuad)
            )
            .Event(Seconds, nameof(LongRunEnd));
}
