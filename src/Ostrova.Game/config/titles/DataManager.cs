namespace Ostrova.Game;

/// <summary>Holds the data of player titles, a feature that has no behaviour yet.</summary>
public class DataManager : Component
{
    static DataManager? instance;

    public TitleDataManager TitleData = null!;

    public static DataManager Instance =>
        instance != null ? instance : new Node(nameof(DataManager)).Add<DataManager>();

    protected override void OnCreated()
    {
        instance = this;
        TitleData = new();
    }
}

public class TitleDataManager;

public class TitleClientData;

public class TitleMongoData;
