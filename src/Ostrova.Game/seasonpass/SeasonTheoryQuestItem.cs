/*
 * Builds and fills one row of the season's quest list. Row() lays the controls out, the season
 * window clones the result, and Initialized then binds a clone to a quest. The window keeps its
 * rows and calls Initialized again when another day is chosen, so text, bar, buttons and mark are
 * set anew. The player's record, found by quest ID, supplies the progress number on which the
 * row's state depends.
 */
namespace Ostrova.Game;

/// <summary>One season quest: what it asks, its experience and progress, and its claim or its way there.</summary>
public class SeasonTheoryQuestItem : Component
{
    public SeasonTheoryQuest? seasonTheoryQuest;
    public int questNum;

    /// <summary>The last fishing place the player has reached, taken when the go-to was set.</summary>
    public int currMapPlace;

    Label lblQuestDesc = null!;
    Label lblExpNum = null!;
    Label lblProgressNum = null!;
    ProgressBar sliderQuest = null!;
    public ClickDad btnReward = null!;
    public ClickDad btnGoTo = null!;
    Node lblComplete = null!;

    static SeasonTheory Pass => ka_UserInfo.UserData.seasonTheory;

    public static Piece Row() => Kit.Part(out SeasonTheoryQuestItem _, row => row.Layout());

    public void Initialized(SeasonTheoryQuestData row)
    {
        lblQuestDesc.Text = MainQuestSystem
            .UserTargetDescCtrl(
                new()
                {
                    Progress = SeasonTheoryQuest.Claimed,
                    ID = row.ID,
                    Scene = row.MapIdx,
                    Category = row.Type,
                    Condition = row.PC,
                    Target = row.PT,
                    Param = row.PP,
                    strChar = MainQuestSystem.DAILYDESC,
                },
                islineFeed: true,
                isSeasonTheory: true
            )
            .target;
        lblExpNum.Text = $"{row.Exp}";
        // The number of quest records the player holds, not this row's position.
        questNum = Pass.Quest.Count;
        // Null when the player has no record of this quest, which then counts as progress 0.
        seasonTheoryQuest = Pass.Quest.Find(quest => quest.ID == row.ID);
        float progress = seasonTheoryQuest?.Prog ?? 0;
        // At least 1, so a target of 0 cannot divide by zero. With progress 3.7 of 10 the label
        // reads 3/10 and the bar stands at 0.37; progress below zero is drawn as full.
        float goal = Math.Max(1, row.PP);
        (lblProgressNum.Text, sliderQuest.Value) =
            progress >= 0 ? ($"{MathF.Floor(progress)}/{row.PP}", progress / goal) : ($"{row.PP}/{row.PP}", 1);

        btnGoTo.Node.Active = progress >= 0;
        if (btnGoTo.Node.Active)
            GoToCtrl(row);
        btnReward.Node.Active = progress == SeasonTheoryQuest.Completed;
        // Replaced on each fill, so a reused row claims its present quest and not its previous
        // one.
        btnReward.onClick = _ => SeasonTheoryCtrl.SeasonTheoryAddExpCtrl(row.ID);
        lblComplete.Active = progress == SeasonTheoryQuest.Claimed;
    }

    /// <summary>Points the go-to button at the quest's place or feature; a kind that names nothing leaves it unset.</summary>
    public void GoToCtrl(SeasonTheoryQuestData row)
    {
        currMapPlace = MapSInfo.GetCurrMaxPlaceIndex;
        var way = SeasonQuestWays.WayFor((QuestType)row.Type, row.MapIdx, currMapPlace);
        // Assigning null matters on a reused row: it drops the way of the quest shown before.
        btnGoTo.onClick = way == null ? null : _ => way();
    }

    /// <summary>
    /// The claim button, go-to button and complete mark share one 112 by 60 place, and Initialized
    /// switches each on or off.
    /// </summary>
    Piece Layout() =>
        Kit.ListRow(
            Kit.Column(
                gap: 8,
                Kit.Text(out lblQuestDesc).Left().Lines(2),
                Kit.Row(
                    Kit.Bar(out sliderQuest, Tone.Gain, height: 20),
                    Kit.Caption(out lblProgressNum).Width(90).Right()
                )
            ),
            Kit.Line(Kit.Icon("icon_exp", 36), Kit.Heading(out lblExpNum).Font(26)).Width(88),
            Kit.Stack(
                    Kit.Button(Tone.Primary, "_Mailbox_message_05", out btnReward, 112, 60),
                    Kit.Button(Tone.Secondary, "_GoTo", out btnGoTo, 112, 60),
                    Kit.Caption("_QuestComplete").Tint(Palette.Green).As(out lblComplete)
                )
                .Size(112, 60)
        );
}
