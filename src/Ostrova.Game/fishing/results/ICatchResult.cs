namespace Ostrova.Game;

/// <summary>What a drop's popup needs of the catch-result window behind it, in either layout.</summary>
public interface ICatchResult
{
    ClickDad m_btnPutInAqua { get; }

    Label m_lblUnlock { get; }

    void PlayConversation();
}
