namespace Ostrova.Game;

public abstract partial class CatchWindow
{
    /// <summary>When the emblem lands on the name plate.</summary>
    protected const float EmblemTime = 1.3f;

    /// <summary>Longer than its motion: the buttons are enabled 3 s before its end, or 1.6 s after several stamps.</summary>
    const float SuccessClipLength = 4.2f;

    /// <summary>When a star has reached its full size.</summary>
    protected static float StarTime(int index) => 0.65f + index * 0.11f;

    protected virtual Clip SuccessClip()
    {
        var clip = new Clip("success", SuccessClipLength)
            .Scale(PathOf(rays), (0, 0.3f), (0.7f, 1f, Ease.OutCubic))
            .Scale(PathOf(title), (0, 0f), (0.4f, 1f, Ease.OutBack))
            .Position(PathOf(card), (0, new Vector3(0, -800, 0)), (0.4f, new Vector3(0, CardY, 0), Ease.OutCubic))
            .Scale(PathOf(rewards), (0, 0f), (0.9f, 0f), (1.2f, 1f, Ease.OutBack))
            .Fade(PathOf(m_sprGradeS1.Node), (0, 0f), (EmblemTime - 0.2f, 0f), (EmblemTime, 1f))
            .Scale(PathOf(m_sprGradeS1.Node), (0, 3f), (EmblemTime - 0.2f, 3f), (EmblemTime, 1f, Ease.InQuad));
        for (int i = 0; i < StarCount; i++)
            clip.Scale(
                PathOf(m_sprArrRareStar[i].Node),
                (0, 0f),
                (StarTime(i) - 0.2f, 0f),
                (StarTime(i), 1f, Ease.OutBack)
            );
        return clip;
    }

    void AddClips()
    {
        m_successAnim = m_tmInfoParent.Add<ClipPlayer>().Add(SuccessClip());
        MultipleAni = card.Add<ClipPlayer>()
            .Add(new Clip("multiple", 0.6f).Scale(PathOf(rewards, card), (0, 1f), (0.15f, 1.2f), (0.4f, 1f)));
        foreach (var stamp in m_tmListMark)
            stamp.Add<ClipPlayer>().Add(StampPress());
        m_NewFishAnim.Add(
            new Clip("newFish", 1)
                .Fade("dim", (0, 0f), (0.2f, 0.9f))
                .Scale("fish", (0, 0f), (0.4f, 1f, Ease.OutBack))
                .Scale("ribbon", (0, 0f), (0.1f, 0f), (0.45f, 1f, Ease.OutBack))
        );
        m_NewFishBookAnim.Add(new Clip("newEntry", 1.8f).Scale("card", (0, 0f), (0.25f, 1f, Ease.OutBack)));
        goActHeroParent
            .Add<ClipPlayer>()
            .Add(new Clip("UICameraShakeAnim", 0.3f).Position("", t => new(0, MathF.Sin(t * 70) * 40 * (0.3f - t), 0)));
    }

    static Clip StampPress() =>
        new Clip(StampClip, 0.5f)
            .Fade("art", (0, 0f), (0.2f, 1f))
            .Scale("art", (0, 3.5f), (0.28f, 1.25f, Ease.InQuad), (0.36f, 1.4f), (0.5f, 1f));

    string PathOf(Node node) => PathOf(node, m_tmInfoParent);

    static string PathOf(Node node, Node root) =>
        node.Parent == root ? node.Name : $"{PathOf(node.Parent!, root)}/{node.Name}";
}
