namespace Ostrova.Game;

/// <summary>Fills a grid with a cell per day of a thirty-day calendar, from the pool that both of its windows share.</summary>
static class ThirtyDayCells
{
    public const string PoolName = "ThrityDay";

    public static void Fill(Grid grid, Node cellTemplate, int calendarId)
    {
        if (!SignLandManager.OpenSigns.TryGetValue(calendarId, out var calendar))
            return;
        foreach (var day in calendar.days.OfType<SignLandDays>())
        {
            var cell = SceneObjectPool.instance.CreateObject(PoolName, cellTemplate, grid.Node);
            cell.LocalRotation = Quaternion.Identity;
            cell.LocalScale = Vector3.One;
            cell.Active = true;
            cell.Get<SignLandDayUI>()!.Init(day);
        }
        grid.Reposition();
    }
}
