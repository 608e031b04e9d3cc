/*
 * Shows the prize of one band of places. Row builds the parts through Layout, which also fills the
 * slots array, and Init then writes a band number and a reward text into them, so Layout must have
 * run first.
 */
namespace Ostrova.Game;

/// <summary>What one band of places wins: a medal or the band's places, and up to three items.</summary>
public class RaceRewardItem : Component
{
    const int Slots = 3;
    static readonly string[] BandNames = ["1", "2", "3", "4~10", "11~20", "21~100", "101~200", "201~500", "501~"];

    Sprite medal = null!;
    Label places = null!;
    readonly RewardSlot[] slots = new RewardSlot[Slots];

    public static Piece Row() => Kit.Part(out RaceRewardItem _, row => row.Layout());

    public void Init(int band, string reward)
    {
        bool hasMedal = band < 3;
        medal.Node.Active = hasMedal;
        medal.Picture = hasMedal ? $"hud_medal_{band + 1}" : "";
        places.Node.Active = !hasMedal;
        // Bands count from 0, so band 3 reads 4~10; a band past the names shows its own number
        // plus one.
        places.Text = band < BandNames.Length ? BandNames[band] : $"{band + 1}";
        // From "a*2&b*0&c" only a with count 2 is kept: b has a zero count and c has no count.
        var items = reward
            .Split('&', StringSplitOptions.RemoveEmptyEntries)
            .Select(item => item.Split('*'))
            .Where(parts => parts.Length == 2 && parts[1] != "0")
            .ToList();
        // Items past the third are dropped, and slots without an item are hidden.
        for (int i = 0; i < Slots; i++)
        {
            slots[i].Node.Active = i < items.Count;
            if (i < items.Count)
                slots[i].Fill(items[i][0], int.TryParse(items[i][1], out int count) ? count : 0);
        }
    }

    Piece Layout() =>
        Kit.ListRow(
            Kit.Stack(Kit.Icon(out medal, "hud_medal_1", 60), Kit.Heading(out places).Font(22)).Width(110),
            Kit.Caption("_Reward").Width(80),
            Kit.Row(8, Kit.Repeat(Slots, i => RewardSlot.Of(out slots[i], 72))),
            Kit.Spacer()
        );
}
