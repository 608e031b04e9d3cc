namespace Ostrova.Game;

/// <summary>A province or city in the region picker's lists.</summary>
public class PAndCItem : Component
{
    public OnclickEnhance BtnMain = null!;
    public Label lblName = null!;
    public int index;

    // A press that only stops a moving list must not choose, so one counts only if the momentum is as last seen.
    Vector2 scrolviewPos;

    Vector2 Momentum => Node.GetInParent<ScrollView>()?.Momentum ?? default;

    public void Init(string text, int position, Action<int> choose)
    {
        (lblName.Key, index, scrolviewPos) = (text, position, Momentum);
        BtnMain.onClick = _ =>
        {
            if (Momentum == scrolviewPos)
                choose(index);
            else
                scrolviewPos = Momentum;
        };
    }
}
