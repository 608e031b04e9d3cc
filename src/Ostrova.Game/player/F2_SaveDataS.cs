/*
 * Passes the UID of an account reply on to AccountX.
 */
namespace Ostrova.Game;

// TODO(player): the account reply
public partial class F2_SaveDataS
{
    public void ParseAccount(ResAccount reply) => AccountX.SetUID(reply.UID);
    public void ParseRegion(string region) { }
}
