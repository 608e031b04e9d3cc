/*
 * Writes the player's balances from the shared user data into the labels and sprites that the
 * calling screen passes in, and keeps no copy, so a screen has to call Show again after a balance
 * or the activity changes.
 */
namespace Ostrova.Game;

/// <summary>The money that the aquarium's screens show: gold, jewels, and the coins of an aquarium activity that runs.</summary>
public static class AquaMoney
{
    const int FirstCoin = 1;

    public static void Show(Label gold, Label jewels, Label coins, Sprite coin, Sprite coinGround)
    {
        var user = ka_UserInfo.UserData;
        gold.Text = $"{user.m_nGold}";
        jewels.Text = $"{user.m_nCash}";
        int activity = AquaUISceneManager.Instance.CoinActivity;
        ShowCoins(activity, coins, coin);
        // Activity 0 stands for none: ShowCoins then matches no case and leaves the coin label and
        // picture as they were, so hiding the ground is the only change.
        bool running = activity != 0;
        coinGround.Node.Active = running;
        coinGround.Alpha = running ? 1 : 0;
    }

    static void ShowCoins(int activity, Label coins, Sprite coin)
    {
        var user = ka_UserInfo.UserData;
        switch ((CallBoardCSProtocal)activity)
        {
            case CallBoardCSProtocal.LuckyWheelActivity:
                coins.Text = $"{user.m_nActivityCoin}";
                break;
            case CallBoardCSProtocal.LuckyWheelNewYear
            or CallBoardCSProtocal.CollectNewYear
            or CallBoardCSProtocal.MermaidWheel:
                string id = ka_GameData.ReturnCurrCoinsID(activity, FirstCoin);
                // A missing dictionary, or a coin without an entry in it, reads as 0.
                coins.Text = $"{user.m_DCoinS?.GetValueOrDefault(id) ?? 0}";
                coin.Picture = id;
                break;
        }
    }
}
