using System.Globalization;

namespace Ostrova.Game;

/// <summary>A slot of the exchange panel's reward preview; a coin of the season charms shows what is held of what is asked.</summary>
public sealed class InnerItemBIC : InnerItemNY
{
    const string CharmType = "134";

    /// <summary>A charm is drawn large and a little up and left, over a soft white glow of itself.</summary>
    const int CharmWidth = 93;
    static readonly Vector3 CharmAt = new(-7, 11, 0);

    public int iCoinCount;

    public override void Initialize(ka_QuestItem item, int coinCount, int depth)
    {
        base.Initialize(item, coinCount, depth);
        iCoinCount = coinCount;
        if (!item.ID.Contains(CharmType, StringComparison.Ordinal))
            return;
        (sprBG.Node.Active, labelCount.Node.Active, labelMoneyCount.Node.Active) = (false, false, true);
        iconItem.Size(CharmWidth, CharmWidth);
        iconItem.Node.LocalPosition = CharmAt;
        iconItemShadow.Size(CharmWidth, CharmWidth);
        iconItemShadow.spriteName = iconItem.spriteName + "_Blur";
        iconItemShadow.color = Color.White;
        labelMoneyCount.Text = HeldOfAsked(coinCount, item.Cont);
    }

    /// <summary>"2/[FFE300]5[-]" while short of it, both gold once enough is held.</summary>
    public static string HeldOfAsked(int held, int asked) =>
        held < asked
            ? string.Format(CultureInfo.InvariantCulture, "{0}/[FFE300]{1}[-]", held, asked)
            : string.Format(CultureInfo.InvariantCulture, "[FFE300]{0}[-]/[FFE300]{1}[-]", held, asked);
}
