namespace Ostrova.Server;

// TODO(social): answer with the templates of the player's mails
public static class MailTemplates
{
    [Handles(DATA_TYPE.LoadMailData)]
    static ResMailInfo Load(Context context) => new() { MailData = [], MailInfo = context.Player.Save.MailInfo };
}
