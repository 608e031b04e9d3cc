namespace Ostrova.Game;

// TODO(ranking): a racer's row, with its shake and its landing
public class RankItem : Component
{
    public Sprite mSprItem = null!;
    public bool bCanShake;

    public void PlayEndAnima() => (Node.LocalScale, Node.LocalRotation) = (Vector3.One, Quaternion.Identity);
}
