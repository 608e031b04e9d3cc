namespace Ostrova.Game;

/// <summary>One lane of the barrage.</summary>
public sealed class BulletScreenItem : Component
{
    const int Depth = 10;
    const float StartX = 600;
    const float LaneHeight = 50;

    static readonly Color[] listColor = [Color.White, Palette.Gold, Palette.Aqua];

    Label mainLabel = null!;

    /// <summary>The barrage that made the lane, and keeps whether it is busy.</summary>
    [SetLater]
    public BulletScreen owner = null!;

    /// <summary>The lane's flight across the scene, while it flies.</summary>
    Tween? twMove;

    int idx;

    public void Init(string text, int idx)
    {
        this.idx = idx;
        Node.Active = true;
        mainLabel.Color = listColor[idx % listColor.Length];
        mainLabel.Text = text;
        float y = (BulletScreen.bulletNum - 1 - idx) * LaneHeight;
        Node.LocalPosition = new(StartX, y, 0);
        twMove = Node.MoveLocalXTo(Rng.Range(-700f, -640f), Rng.Range(10f, 15f)).OnComplete(DestroyOwn);
    }

    public void DestroyOwn()
    {
        owner.listBullet[idx] = false;
        twMove?.Kill();
        twMove = null;
        Node.Active = false;
    }

    [Template(BulletScreen.goLabel_BulletScreen)]
    void Build(Node root) => Kit.Overlay(root, Depth, Kit.Light(out mainLabel).Width(560));
}
