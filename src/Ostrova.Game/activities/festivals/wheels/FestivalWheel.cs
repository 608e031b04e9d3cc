namespace Ostrova.Game;

/// <summary>A wheel paid in its festival's coin, which asks by its activity type and counts spins by its buttons.</summary>
public abstract class FestivalWheel<TSelf> : LuckyWheel<TSelf>
    where TSelf : FestivalWheel<TSelf>
{
    protected override string GrantReason => "Wheel_NewYear";

    protected string Coin => ka_GameData.ReturnCurrCoinsID(type, 1);

    /// <summary>The help of the festival's coin: its name, and the rules of the activity's type.</summary>
    protected void WriteCoinHelp() =>
        WriteCoinHelp(Coin, LocalizationFishS.Get(Coin), FestivalTexts.OfType("ActivityRule_{0}", type));

    /// <summary>
    /// The count of spins: "10" for the ten button, else "1". Both buttons once sent "0", which left the ten button
    /// asking for one spin; the server reads "0" as one spin as well.
    /// </summary>
    public static string CountOf(ClickDad pressed) => pressed.Node.Name == TenButtonName ? "10" : "1";

    protected override proto.SPBase Request(ClickDad pressed) =>
        new proto.ReqWheelNewYear(
            new()
            {
                ["type"] = type.ToString(System.Globalization.CultureInfo.InvariantCulture),
                ["count"] = CountOf(pressed),
            }
        );

    /// <summary>The coupon's time goes along with the preview of its sector.</summary>
    protected override int PreviewTime(StoreItem model) => model.m_nUpg;
}
