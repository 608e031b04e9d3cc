namespace Ostrova.Game;

// TODO(social): a queue of notices
public partial class Bulletin
{
    public int BulletinType;
    public int BulletinCount;
    public void RefreshBulletinData(List<DBBulletinData> lines) { }
}
