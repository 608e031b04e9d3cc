/*
 * Init sets the text and starts one sequence that moves, fades and finally destroys the node, so
 * the caller has nothing to clean up.
 */
namespace Ostrova.Game;

/// <summary>A short text that rises, rests and fades.</summary>
public class Tip : Component
{
    const float MoveSeconds = 0.5f;

    public int _FirsrUpDis = 200;

    /// <summary>The height at which it ends.</summary>
    public float _SecondUpDis = 200;

    public Widget _widget = null!;
    public Label lbl_RewardName = null!;
    public Sprite spr_Bg = null!;

    public void Init(string text, string? spriteName)
    {
        _widget.Alpha = 0;
        lbl_RewardName.Text = text;
        // Null or empty keeps the picture from Build.
        if (!string.IsNullOrEmpty(spriteName))
            spr_Bg.Picture = spriteName;
        // The first move is relative, the second absolute: from height -100 it rises to 100, rests
        // 1.5 seconds, then goes to 200 while fading out.
        new Sequence(Node)
            .Then(Node.MoveLocalYTo(Node.LocalPosition.Y + _FirsrUpDis, MoveSeconds))
            .With(_widget.FadeTo(1, MoveSeconds))
            .ThenWait(1.5f)
            .Then(Node.MoveLocalYTo(_SecondUpDis, MoveSeconds))
            .With(_widget.FadeTo(0, MoveSeconds))
            .ThenWait(3)
            .Then(() => Node.Destroy());
    }

    [Template("RunTutorial/Tip")]
    void Build(Node root) =>
        Kit.Overlay(
            root,
            depth: 500,
            Kit.Toast(Kit.Plain(out lbl_RewardName).Height(44)).Width(540).As(out spr_Bg).As(out _widget)
        );
}
