/*
 * Pops up an ordinary hit's number on a pooled node. NormalInit restores the node, writes the text
 * and rewinds the clip, which fades the number out by 0.8 seconds; the base class's frame count
 * switches the node off.
 */
namespace Ostrova.Game;

/// <summary>The number of an ordinary hit, which pops up, rises and fades.</summary>
public class Damage_Normal() : DamageNumber(200)
{
    public const string TemplatePath = "Fight/DamageNormal";

    const string ANIMNAME = "NormalDamageAnim";

    public Label text = null!;

    Widget widget = null!;
    ClipPlayer Anim = null!;

    public void NormalInit(int damage)
    {
        Begin();
        // Begin restores the root's widget; this one is the child's, which the clip fades.
        widget.Alpha = 1;
        Write(text, $"{damage}", isItalic: true, shadowDrop: 3);
        Restart(Anim, ANIMNAME);
    }

    [Template(TemplatePath)]
    void Build(Node root)
    {
        Kit.Item(
            root,
            260,
            60,
            Kit.Stack(Kit.Title(out text).Font(50).Tint(Palette.Gold).Outlined(Color.Hex(0x9A3408), 3))
                .Named("Number")
                .Width(260)
                .At(0, 0)
                .As(out widget)
        );
        // By 0.8 seconds the number has gone 24 aside and 100 up, a path that OrdinaryReach in
        // Sub_DamageFloat has to cover.
        Anim = root.Add<ClipPlayer>()
            .Add(
                new Clip(ANIMNAME, 0.8f)
                    .Scale("Number", (0, 0.5f), (0.14f, 1f, Ease.OutBack), (0.8f, 0.85f))
                    .Position("Number", time => new Vector3(30 * time, 125 * time, 0))
                    .Fade("Number", (0, 1f), (0.5f, 1f), (0.8f, 0f))
            );
    }
}
