/*
 * Drives the avatar chooser by dropping files on the window and compares what is shown with the
 * avatar string kept in ka_UserInfo. The first launch refuses a text file, takes a picture,
 * switches to a painted head and takes a second picture; each step starts from the avatar the one
 * before saved. The second launch relies on that stored state and looks only at the home top bar.
 * The two pictures differ in size, so the texture's width tells which one is shown.
 */
using Ostrova.Engine;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>
/// A photo dropped onto the window becomes the avatar, a file that is no picture is refused, and a later photo shows
/// as itself after a restart.
/// </summary>
static class AvatarJourneys
{
    const int PhotoSize = 48;
    const int SecondPhotoSize = 40;

    [Journey("en", "zh")]
    static void ADroppedPictureBecomesTheAvatarAndATextFileIsRefused(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = SettingsStage.Open();
            string folder = Path.Combine(App.DataFolder, "dropped");
            Directory.CreateDirectory(folder);
            // Both names contradict their contents: photo.png holds text and me.jpg.txt holds a
            // PNG. Only a check of the bytes themselves gets through both halves of the journey.
            string text = Path.Combine(folder, "photo.png");
            File.WriteAllText(text, "Not a picture, whatever its name says.");
            string picture = Path.Combine(folder, "me.jpg.txt");
            File.WriteAllBytes(
                picture,
                Pixels.Fill(PhotoSize, PhotoSize, (x, y) => new(x / 48f, y / 48f, 0.5f)).EncodePng()
            );
            string before = ka_UserInfo.SetData.m_strAvatar;

            player.Click("btnAvatar");
            player.Wait(1);
            player.WaitFor("btnCamera");
            player.Click("btnCamera");
            App.DropFiles([text]);
            player.WaitUntil(() => player.SeesText(LocalizationFishS.Get("_PhotoNotPicture")));
            player.Click("btnSure");
            player.WaitUntilGone("btnSure");
            player.Wait(1); // the closed chooser fades out before it goes
            Assert.Equal(before, ka_UserInfo.SetData.m_strAvatar);

            player.Click("btnAvatar");
            player.WaitFor("btnCamera");
            player.Click("btnCamera");
            App.DropFiles([picture]);
            // Acceptance and saving are separate steps: AcceptedHead changes on the drop, while
            // the saved avatar becomes "100" only after btnSure.
            player.WaitUntil(() => LoadHeadImage.Instance.AcceptedHead == Photos.FirstPhoto);
            player.Click("btnSure");
            player.WaitUntil(() => ka_UserInfo.SetData.m_strAvatar == "100");

            // A painted head, then another photo: the photo takes a number of its own, never the first one's again.
            player.Wait(1);
            player.Click("btnAvatar");
            player.WaitFor("Head003");
            player.Wait(1);
            player.Click("Head003");
            player.Click("btnSure");
            player.WaitUntil(() => ka_UserInfo.SetData.m_strAvatar == "003");
            player.Wait(1);
            string another = Path.Combine(folder, "another.png");
            File.WriteAllBytes(
                another,
                Pixels.Fill(SecondPhotoSize, SecondPhotoSize, (x, y) => new(0.5f, x / 40f, y / 40f)).EncodePng()
            );
            player.Click("btnAvatar");
            player.WaitFor("btnCamera");
            player.Click("btnCamera");
            App.DropFiles([another]);
            // The painted head chosen in between must not free the first number, so the next photo
            // gets FirstPhoto + 1, saved as "101".
            player.WaitUntil(() => LoadHeadImage.Instance.AcceptedHead == Photos.FirstPhoto + 1);
            player.Click("btnSure");
            player.WaitUntil(() => ka_UserInfo.SetData.m_strAvatar == "101");
        });
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            ViewInner_CommTops.Instance.TryIn(1, TopInMode.With_Head);
            var player = new Player();
            // A width of 40 rules out the first photo, which was 48 wide, as well as a painted
            // head of another size.
            player.WaitUntil(() =>
                ViewInner_CommTops.Instance.m_btnAvatar.Sprite.Texture is { Width: SecondPhotoSize }
            );
            Assert.Equal("101", ka_UserInfo.SetData.m_strAvatar);
        });
    }
}
