namespace Ostrova.Game;

// TODO(player): the top-up shortcuts
public partial class BuySManager
{
    public void ShowChargeUI(BuyType type, string? evt) { }
}
