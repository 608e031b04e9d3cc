/*
 * Walks through the fish book by pressing its buttons and saves a picture at each stop. Browse
 * starts from records that Fill has written into the save, while Photo lands a real catch, sells
 * it and then claims its rewards in the book. Each click relies on the screen that the one before
 * it has opened, so a step can't be moved or dropped alone.
 */
using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>The fish book of a player who has filled one page and begun two more.</summary>
static class BookShots
{
    [Shot("fishbook/pages", Alone = true)]
    static void Browse()
    {
        var player = BookStage.OpenFromHome(BookStage.Angler(14, Fill));
        Save("catalogue", 1);
        player.Click("HandBook01_01");
        Save("turning", 0.25f);
        Save("full-page", 3);
        player.Click("btnGift");
        Save("star", 1.3f);
        Save("gift", 1.5f);
        player.Click(ViewTiny_MainQuestReward.Instance.m_Receive);
        player.Click("btnRight");
        player.Wait(2);
        player.Click("btnGiftPreview");
        Save("gift-preview", 1);
        player.ClickSpecies("Fish_01_02_05");
        Save("species", 1);
        player.Click("btnYes");
        Save("page", 1);
        player.Click("btnCatalogue");
        Save("catalogue-again", 1.5f);
        player.Click("HandBook01_03");
        player.ClickSpecies("Fish_01_03_13");
        Save("unknown-species", 0.5f);

        // Waits before saving, so the delay is the time given to the screen that the preceding
        // click has opened.
        void Save(string name, float after)
        {
            player.Wait(after);
            Pictures.Save("fishbook/" + name);
        }
    }

    [Shot("fishbook/photo", Alone = true)]
    static void Photo()
    {
        var player = HudStage.GoFishing(BookStage.Angler(8));
        player.Cast();
        player.FightUntilLanded();
        player.WaitFor("btnPhotoOk");
        player.Wait(1.2f);
        Pictures.Save("fishbook/landing-photo");
        player.SellCatch();
        // No species is asked for in this method, so the id is read from the catch itself and then
        // used to find it in the book.
        string fishId = ka_UserInfo.m_latestFishRes.ID;
        player.OpenBook();
        // Looks the record up again on each pass, because one click need not settle all the
        // rewards that are due.
        while (ka_UserInfo.GetFishRecord(fishId)!.HasPendingReward())
            player.ClickSpecies(fishId);
        Pictures.Save("fishbook/claim");
        player.Wait(3);
        player.ClickSpecies(fishId);
        Pictures.Save("fishbook/ranked");
        player.Click("btnPhoto");
        player.Click("btnRetake");
        Pictures.Save("fishbook/viewer");
    }

    static void Fill(Server.Context context)
    {
        BookStage.Record(context, page: 1, species: 13, k => (k % 5, k % 5 + 1));
        // Every third position gets a claimed value equal to its grade instead of one above it: k
        // = 3 gives (3, 3), while k = 4 gives (4, 5). That affects positions 0, 3, 6 and 9 of the
        // ten.
        BookStage.Record(context, page: 2, species: 10, k => (k % 5, k % 3 == 0 ? k % 5 : k % 5 + 1));
        BookStage.Record(context, page: 3, species: 3, _ => (0, 1));
    }
}
