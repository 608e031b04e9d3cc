namespace Ostrova.Game;

/// <summary>The strip of a wheel on which other players' lucky draws roll up, one line after another.</summary>
public sealed class MermailBulletAnim : Component
{
    const float RefreshSeconds = 90;
    const int MermaidType = 1;

    public List<Label> listBulletins = [];
    public Vector3 vecStartPos;
    public Vector3 vecEndPos;

    /// <summary>How far a line moves at each physics step.</summary>
    public float fSpeed = 0.6f;
    public float iLabelHeight = 40;
    public int iBulletinType = MermaidType;

    Bulletin queue = null!;

    protected override void OnCreated()
    {
        queue = iBulletinType == MermaidType ? new MermailBulletin() : new KunForWheelBulletin();
        StartRoutine(queue.TryScrollNotice(RefreshSeconds));
        for (int i = 0; i < listBulletins.Count; i++)
        {
            listBulletins[i].Node.LocalPosition = vecStartPos - new Vector3(0, i * iLabelHeight, 0);
            listBulletins[i].Text = queue.PopBulletin();
        }
        MessageCenter.AddMsgListener(MsgType.Bulletin, OnBulletin);
    }

    /// <summary>Both wheels post under one key, so every strip takes every such line.</summary>
    void OnBulletin(KeyValuesUpdate update)
    {
        if (update.Key == KeyType.Mermail && update.Values is DBBulletinData bulletin)
            queue.Bulletins.QueueLocalBulletins.Enqueue(bulletin.N);
    }

    protected override void PhysicsStep()
    {
        foreach (var label in listBulletins)
        {
            var node = label.Node;
            if (node.LocalPosition.Y > vecEndPos.Y)
            {
                node.LocalPosition = vecStartPos;
                label.Text = queue.PopBulletin();
            }
            else
                node.LocalPosition += new Vector3(0, fSpeed, 0);
        }
    }

    protected override void OnDestroyed() => MessageCenter.RemoveMsgListener(MsgType.Bulletin, OnBulletin);
}
