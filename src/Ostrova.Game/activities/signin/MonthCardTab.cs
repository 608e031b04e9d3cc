namespace Ostrova.Game;

/// <summary>What both hubs' card tabs do once their content has been made.</summary>
static class MonthCardTab
{
    public static void Show(Node? content, Panel hubPanel)
    {
        if (content == null || content.Get<MonthCardNew>() is not { } cards)
            return;
        cards.mPanel.Depth = hubPanel.Depth + 2;
        cards.Show();
    }
}
