/*
 * Shows a critical hit as up to eight separate digits and a star. CRLInit undoes what an earlier
 * use of the pooled node left behind, writes and spreads the pieces, and starts Jump, which moves
 * the whole number, recolours it, then turns and fades the pieces. Build must have filled the
 * arrays before. CRLInit sets damage_Length early, because Paint and Jump take the count of digits
 * from it.
 */
namespace Ostrova.Game;

/// <summary>The number of a critical hit: separate digits that jump aside, change colour, turn edge-on and fade.</summary>
public class Damage_CRL() : DamageNumber(350)
{
    public const string TemplatePath = "Fight/DamageCritical";

    const int Slots = 8;
    const float DigitWidth = 35;
    const float timer_Alpha = 1,
        timer_Rotate = 1.5f;

    static readonly Vector2 OutlineReach = new(4, 4);
    static readonly Vector3 EdgeOn = new(0, 90, 0);

    public Label[] arrText = [];
    public Widget[] arrDamage_Widget = [];
    public Widget CRLShin_Widget = null!;

    Node digits = null!;
    /// <summary>
    /// Length of the whole text, which may exceed the slots: of nine digits the first eight are
    /// shown, and the star is still placed by the nine.
    /// </summary>
    int damage_Length;

    int ShownDigits => Math.Min(damage_Length, Slots);

    public void CRLInit(int damage)
    {
        Begin();
        Node.LocalPosition = new(0, -45, 0);
        var strDamage = $"{damage}";
        damage_Length = strDamage.Length;
        for (var i = 0; i < Slots; i++)
        {
            arrDamage_Widget[i].Node.Active = i < damage_Length;
            Place(arrDamage_Widget[i], i);
            if (i < damage_Length)
                Write(arrText[i], $"{strDamage[i]}", isItalic: false, shadowDrop: 4);
        }
        Paint(ka_CommonValue.NORMALCOLOR, ka_CommonValue.NORMALEFFECTCOLOR);
        Place(CRLShin_Widget, damage_Length);

        // Drawn to the left, so that a long number stays on the screen, and below where the ordinary ones start.
        digits.LocalPosition = new(-DigitWidth * (damage_Length + 3) / 2, -80, 0);
        var top = new Vector3(Rng.Range(50f, 80f) * (Rng.Value < 0.5f ? 1 : -1), Rng.Range(0f, 10f), 0);
        StartRoutine(Jump(top));
    }

    /// <summary>
    /// The reset undoes the edge-on turn of an earlier run, and the alpha of 1 undoes its fade.
    /// </summary>
    static void Place(Widget piece, int slot)
    {
        piece.Node.ResetLocal();
        (piece.Node.LocalPosition, piece.Alpha) = (new(DigitWidth * slot, 0, 0), 1);
    }

    void Paint(Color colour, Color outline)
    {
        foreach (var digit in arrText.Take(ShownDigits))
            (digit.Color, digit.EffectColor, digit.EffectDistance) = (colour, outline, OutlineReach);
    }

    /// <summary>
    /// The second move starts 0.1 seconds into the first one's 0.2. The colours change at 0.5
    /// seconds, and the turn ends at 2, when UnCRL is called.
    /// </summary>
    IEnumerator Jump(Vector3 top)
    {
        Node.MoveLocalTo(top, 0.2f);
        yield return Wait.Seconds(0.1f);
        Node.MoveLocalTo(top + new Vector3(-7, 20, 0), 0.6f);
        yield return Wait.Seconds(0.4f);

        Paint(ka_CommonValue.SPECIALCOLOR, ka_CommonValue.SPECIALEFFECTCOLOR);
        foreach (var piece in arrDamage_Widget.Take(ShownDigits).Append(CRLShin_Widget))
        {
            // When the number has more digits than slots, its digits do not fade and vanish just
            // by turning edge-on.
            if (damage_Length <= Slots || piece == CRLShin_Widget)
                piece.FadeTo(0, timer_Alpha);
            piece.Node.RotateLocalTo(EdgeOn, timer_Rotate);
        }
        yield return Wait.Seconds(timer_Rotate);
        SkillManager.UnCRL();
    }

    [Template(TemplatePath)]
    void Build(Node root)
    {
        // Slot writes into this array while the pieces are built, so it has to exist first.
        arrText = new Label[Slots];
        Kit.Item(
            root,
            320,
            70,
            Kit.Group(
                    "Digits",
                    [
                        Kit.Picture("gauge_critical_star").At(0, 0).As(out CRLShin_Widget),
                        .. Kit.Repeat(out arrDamage_Widget, Slots, Slot),
                    ]
                )
                .As(out digits)
        );
    }

    Piece Slot(int i) => Kit.Stack(Kit.Title(out arrText[i]).Font(56)).Named($"Digit{i}").Size(60, 70).At(0, 0);
}
