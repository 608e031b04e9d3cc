using System.Globalization;

namespace Ostrova.Game;

/// <summary>An entry of the mailbox. Unread mails come first, then those with something to claim, and expired ones last.</summary>
public sealed class MyMailInfo(ka_MailData template, MailInfo state) : IComparable<MyMailInfo>
{
    public string MailID = template.MailID;
    public string StartTime = template.StartTime;
    public int Annex = template.Annex;
    public int Read = state.Read;
    public int Expired = state.Expired;
    public int Receive = state.Receive;

    int Group =>
        Expired != 0 ? 3
        : Read == 0 ? 0
        : Annex == 1 && Receive == 0 ? 1
        : 2;

    /// <summary>Within a group, the newer mail comes first.</summary>
    public int CompareTo(MyMailInfo? other)
    {
        ArgumentNullException.ThrowIfNull(other);
        try
        {
            return Group != other.Group ? Group.CompareTo(other.Group) : other.Sent().CompareTo(Sent());
        }
        catch (FormatException e)
        {
            throw new InvalidOperationException("比较异常", e);
        }
    }

    DateTime Sent() => DateTime.Parse(StartTime, CultureInfo.InvariantCulture);
}
