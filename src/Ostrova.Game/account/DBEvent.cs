/*
 * Carries one item change, as plain mutable fields, to GoUtilS.DebrisEvent.
 */
namespace Ostrova.Game;

// TODO(account): the item-change event
public partial class DBEvent
{
    public string ID = "";

    public int UpdLv;

    public int Nowdb;

    public int Changedb;

    public string Why = "";
}
