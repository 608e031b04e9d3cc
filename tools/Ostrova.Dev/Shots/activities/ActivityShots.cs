using Ostrova.Game;

namespace Ostrova.Dev;

static class ActivityShots
{
    [Shot("activities/double-gold", Alone = true)]
    static void DoubleGold()
    {
        Host.BootWithoutScene();
        var today = ToolTime.SerTimeNewest.Date;
        (ViewTiny_DoubleGolds.Status, ViewTiny_DoubleGolds.startTime, ViewTiny_DoubleGolds.endTime) = (
            2,
            today,
            today.AddDays(3)
        );
        SingleView<ViewTiny_DoubleGolds>.Instance.In();
        Host.Wait(1);
    }

    [Shot("activities/next-function-home", Alone = true)]
    static void NextFunctionAtHome()
    {
        Host.BootToHandOver(Beginner);
        var player = new Player();
        player.ArriveHome();
        player.Wait(2);
    }

    [Shot("activities/next-function-card", Alone = true)]
    static void NextFunctionAtTheWater()
    {
        var player = HudStage.GoFishing(Beginner);
        Pictures.Save("activities/next-function-water");
        player.Click("NextFunction");
        player.Wait(1);
        Pictures.Save("activities/next-function-card");
    }

    static PreparedSave Beginner =>
        new()
        {
            Level = 8,
            Also = context =>
                (context.Player.Save.PlayData.CatchCnt, context.Player.Save.SettingInfo.LCID) = (30, 110100),
        };
}
