namespace Ostrova.Game;

/// <summary>The money-card section of a payment panel, which supplies the switch and the two amounts.</summary>
public sealed class MoneyCardLanguage : Component
{
    public static Piece Section(Piece useSwitch, Piece deduction, Piece balance) =>
        Kit.Inset(
                Kit.Row(8, Kit.Line(Side.Left, Kit.Text("_Use"), Kit.Text("Ie_MoneyCard_01")), useSwitch),
                Kit.Row(8, Amount("_Deduction", deduction), Amount("_Balance", balance))
            )
            .With(new MoneyCardLanguage());

    static Piece Amount(string key, Piece value) =>
        Kit.Line(Side.Left, Kit.Caption(key), value, Kit.Caption("_ChinaYuan"));
}
