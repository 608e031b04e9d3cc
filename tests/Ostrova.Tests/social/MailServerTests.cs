/*
 * Follows one mail from unread to read to deleted, and checks that DeleteReadMail returns 1 only
 * while a read mail is there to delete.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>The mailbox as the server keeps it.</summary>
public sealed class MailServerTests : OnePlayerServerTests
{
    int DeleteRead() => server.Ask<ResDeleteReadMail>(uid, DATA_TYPE.DeleteReadMail)!.State;

    [Fact]
    public void DeletingTheReadMailsSaysWhenThereWasNoneToDelete()
    {
        Assert.Equal(0, DeleteRead());
        string id = server.Run(
            uid,
            context => Mailbox.Send(context, new() { Title = "_RaceMailTitle", Content = "_RaceMailContent" })
        );
        Assert.Equal(0, DeleteRead());

        server.Ask<RespCom>(uid, DATA_TYPE.ViewMail, new { MailID = id });
        Assert.Equal(1, DeleteRead());
        // Deletion sets a mark and keeps the entry, so the next call has to pass over marked
        // mails.
        Assert.Equal(1, server.Run(uid, context => context.Player.Save.MailInfo[id].Delete));
        Assert.Equal(0, DeleteRead());
    }
}
