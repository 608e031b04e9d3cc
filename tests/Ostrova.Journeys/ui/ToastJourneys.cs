namespace Ostrova.Journeys;

/// <summary>A toast is drawn over every window, also over one that opens while it shows.</summary>
static class ToastJourneys
{
    const string StormChaser = "Rod_0004_01";

    [Journey("en", "zh")]
    static void AToastShowsOverEveryWindow(Journey journey) =>
        journey.Launch(() =>
        {
            // A rod without a fragment: its upgrade says so, and opens where more are to be had as the toast fades.
            Host.BootWithoutScene(new() { Level = 20, Items = [(StormChaser, 1)] });
            ViewTiny_NewBag.Instance.Open(null, BagViewItemType.Rod);
            var player = new Player();
            player.Click(StormChaser);
            player.Click("_Upgrade");
            string shortage = LocalizationFishS.Get("NotEnoughEquipCard");
            player.WaitFor(shortage);
            player.WaitUntil(() => player.Sees("ViewTiny_GetEquipRoad"));
            IsInFront(shortage, ViewTiny_GetEquipRoad.Instance, "over the window that its fade opens");
            player.Wait(1);

            // A window raised over one that stands at the toasts' depth, as the guest's choice does.
            ViewTiny_TouristLogin.Instance.Open(() => { });
            player.Wait(0.5f);
            ViewTiny_GetEquipRoad.Instance.Show(StormChaser);
            player.Wait(0.5f);
            Assert.True(
                ViewTiny_GetEquipRoad.Instance.mPanel.Depth >= ViewTiny_TouristLogin.Instance.mPanel.Depth,
                "the second window is raised over the first"
            );
            CommUIRem.ShowCommonMark(shortage);
            player.Wait(0.6f);
            IsInFront(shortage, ViewTiny_GetEquipRoad.Instance, "over a window raised above the toasts' depth");
            // And over one that opens while it shows.
            SingleView<ViewTiny_Introduce>.Instance.Show();
            player.Wait(0.5f);
            IsInFront(shortage, SingleView<ViewTiny_Introduce>.Instance, "over a window opened while it shows");
        });

    /// <summary>Every picture and word of the window is drawn behind the toast's words.</summary>
    static void IsInFront(string toast, IView window, string when)
    {
        var order = new WidgetOrder().Collect();
        int words = order.FindLastIndex(entry => entry.Item is Label label && label.PlainText == toast);
        Assert.True(words >= 0, $"{when}: the toast shows");
        int last = order.FindLastIndex(entry => entry.Item.Node.IsWithin(window.Node) && entry.Item is Widget);
        Assert.True(last >= 0, $"{when}: the window shows");
        Assert.True(words > last, $"{when}: the toast is drawn under {order[last].Item.Node.Path}");
    }
}
