namespace Ostrova.Game;

public abstract partial class AquaMainUI
{
    // Hidden yet still there for its tweens; a hundredth would leave a ghost of the title over a dark tank.
    const float Faint = 0.001f;
    const float Smallest = 0.3f;

    /// <summary>The tanks-full title grows in the middle, waits, and flies to its small place.</summary>
    public void ShowFullhit()
    {
        SpriteFullTitleMinHit.Enabled = false;
        SpriteFullTitleMin.Alpha = Faint;
        SpriteFullTitle.Alpha = 1;
        var title = SpriteFullTitle.Node;
        title.KillTweens();
        new Sequence(title)
            .Then(title.MoveLocalTo(FullTitleShowMax.LocalPosition, 0.01f))
            .With(title.ScaleTo(0, 0.01f))
            .Then(title.ScaleTo(1, 1).Eased(Ease.OutBounce))
            .ThenWait(1)
            .Then(title.MoveLocalTo(SpriteFullTitleMin.Node.LocalPosition, 1).Eased(Ease.InCubic))
            .With(title.ScaleTo(Smallest, 0.5f).Eased(Ease.InOutQuad))
            .OnComplete(() =>
            {
                SpriteFullTitle.Alpha = Faint;
                SpriteFullTitleMin.Alpha = 1;
                SpriteFullTitleMinHit.Enabled = true;
            });
    }
}
