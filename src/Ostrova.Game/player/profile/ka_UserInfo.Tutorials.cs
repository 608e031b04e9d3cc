/*
 * Exposes the progress of nine tutorials through two TutorialFamily objects, one for six feature
 * lessons and one for three aquarium lessons. Each tutorial has a Life property that reads and
 * writes its family by key, plus On and Owarida flags computed from that state at each read. The
 * Load methods pass the profile's first-enter list to the families, so UserData must exist by
 * then. The combined aquarium flag is the exception: it is stored and changes only on a refresh.
 */
namespace Ostrova.Game;

// The life states of nine tutorials, stored in the first-enter list.
public partial class ka_UserInfo
{
    /// <summary>
    /// These strings are the keys by which the families find a tutorial, so the Life properties and
    /// the family arrays must use the same constants.
    /// </summary>
    public const string Vemo_BRONZEKEY = "bronzekey";
    public const string Vemo_BOOTS = "boots";
    public const string Vemo_KIOSK = "kiosk";
    public const string Vemo_BASETUT = "basetut";
    public const string Vemo_ANGERTUT = "angertut";
    public const string Vemo_TUTCOMPLETE = "tutcomplete";
    public const string Vemo_AQUATUT = "aquatut";
    public const string Vemo_AQUATUTBUY = "aquatutbuy";
    public const string Vemo_BRONZECHEST = "bronzechest";

    /// <summary>
    /// The order of the keys matters: SaveTutorialKBK addresses them by number, with bronze key as
    /// 1 and tutorial complete as 6. The second array lists the states given to this family, here
    /// only Begin and Owarida.
    /// </summary>
    static readonly TutorialFamily FeatureLessons = new(
        [Vemo_BRONZEKEY, Vemo_BOOTS, Vemo_KIOSK, Vemo_BASETUT, Vemo_ANGERTUT, Vemo_TUTCOMPLETE],
        [ka_LessonLifeCycle.Begin, ka_LessonLifeCycle.Owarida]
    );

    /// <summary>
    /// This family is given two more states, Ready and Ready2, between its first and last. Key
    /// order again matches the numbers taken by SaveTutorialAqua.
    /// </summary>
    static readonly TutorialFamily AquariumLessons = new(
        [Vemo_AQUATUT, Vemo_AQUATUTBUY, Vemo_BRONZECHEST],
        [ka_LessonLifeCycle.Begin, ka_LessonLifeCycle.Ready, ka_LessonLifeCycle.Ready2, ka_LessonLifeCycle.Owarida]
    );

    public static ka_LessonLifeCycle Vemo_BronzeKeyLife
    {
        get => FeatureLessons[Vemo_BRONZEKEY];
        set => FeatureLessons[Vemo_BRONZEKEY] = value;
    }
    /// <summary>
    /// On and Owarida are never both true. Both are false for a state below Begin, so a false On
    /// does not by itself mean that the tutorial is finished.
    /// </summary>
    public static bool Vemo_BronzeKeyOn => IsUnderWay(Vemo_BronzeKeyLife);
    public static bool Vemo_BronzeKeyOwarida => Vemo_BronzeKeyLife == ka_LessonLifeCycle.Owarida;

    public static ka_LessonLifeCycle Vemo_BootsLife
    {
        get => FeatureLessons[Vemo_BOOTS];
        set => FeatureLessons[Vemo_BOOTS] = value;
    }
    public static bool Vemo_BootsOn => IsUnderWay(Vemo_BootsLife);
    public static bool Vemo_BootsOwarida => Vemo_BootsLife == ka_LessonLifeCycle.Owarida;

    public static ka_LessonLifeCycle Vemo_KioskLife
    {
        get => FeatureLessons[Vemo_KIOSK];
        set => FeatureLessons[Vemo_KIOSK] = value;
    }
    public static bool Vemo_KioskOn => IsUnderWay(Vemo_KioskLife);
    public static bool Vemo_KioskOwarida => Vemo_KioskLife == ka_LessonLifeCycle.Owarida;

    public static ka_LessonLifeCycle Vemo_BaseTutLife
    {
        get => FeatureLessons[Vemo_BASETUT];
        set => FeatureLessons[Vemo_BASETUT] = value;
    }
    public static bool Vemo_BaseTutOn => IsUnderWay(Vemo_BaseTutLife);
    public static bool Vemo_BaseTutOwarida => Vemo_BaseTutLife == ka_LessonLifeCycle.Owarida;

    public static ka_LessonLifeCycle Vemo_AngerTutLife
    {
        get => FeatureLessons[Vemo_ANGERTUT];
        set => FeatureLessons[Vemo_ANGERTUT] = value;
    }
    public static bool Vemo_AngerTutOn => IsUnderWay(Vemo_AngerTutLife);
    public static bool Vemo_AngerTutOwarida => Vemo_AngerTutLife == ka_LessonLifeCycle.Owarida;

    public static ka_LessonLifeCycle Vemo_TutCompleteLife
    {
        get => FeatureLessons[Vemo_TUTCOMPLETE];
        set => FeatureLessons[Vemo_TUTCOMPLETE] = value;
    }
    public static bool Vemo_TutCompleteOn => IsUnderWay(Vemo_TutCompleteLife);
    public static bool Vemo_TutCompleteOwarida => Vemo_TutCompleteLife == ka_LessonLifeCycle.Owarida;

    /// <summary>
    /// Setting this, or the purchase state below, does not update Vemo_AquaTutorialOwarida; call
    /// Vemo_RefreshAquaTutorialLife afterwards if the combined flag must follow.
    /// </summary>
    public static ka_LessonLifeCycle Vemo_AquaTutLife
    {
        get => AquariumLessons[Vemo_AQUATUT];
        set => AquariumLessons[Vemo_AQUATUT] = value;
    }
    public static bool Vemo_AquaTutOn => IsUnderWay(Vemo_AquaTutLife);
    public static bool Vemo_AquaTutOwarida => Vemo_AquaTutLife == ka_LessonLifeCycle.Owarida;

    public static ka_LessonLifeCycle Vemo_AquaTutBuyLife
    {
        get => AquariumLessons[Vemo_AQUATUTBUY];
        set => AquariumLessons[Vemo_AQUATUTBUY] = value;
    }
    public static bool Vemo_AquaTutBuyOn => IsUnderWay(Vemo_AquaTutBuyLife);
    public static bool Vemo_AquaTutBuyOwarida => Vemo_AquaTutBuyLife == ka_LessonLifeCycle.Owarida;

    public static ka_LessonLifeCycle Vemo_BronzeChestLife
    {
        get => AquariumLessons[Vemo_BRONZECHEST];
        set => AquariumLessons[Vemo_BRONZECHEST] = value;
    }
    public static bool Vemo_BronzeChestOn => IsUnderWay(Vemo_BronzeChestLife);
    public static bool Vemo_BronzeChestOwarida => Vemo_BronzeChestLife == ka_LessonLifeCycle.Owarida;

    /// <summary>Both aquarium tutorials were finished at the last refresh.</summary>
    public static bool Vemo_AquaTutorialOwarida { get; private set; }

    /// <summary>Index 1 to 6: bronze key, boots, kiosk, base, anger, tutorial complete.</summary>
    public static void SaveTutorialKBK(int index, ka_LessonLifeCycle state) => FeatureLessons.Store(index, state);

    /// <summary>Index 1 to 3: aquarium, aquarium purchase, bronze chest.</summary>
    public static void SaveTutorialAqua(int index, ka_LessonLifeCycle state) => AquariumLessons.Store(index, state);

    /// <summary>
    /// UserData is null until the save is loaded, so calling this earlier throws.
    /// </summary>
    public static void LoadTutorialKBK() => FeatureLessons.Load(UserData.m_listFirstEnter);

    public static void LoadTutorialAqua()
    {
        // Load comes before the refresh, because the refresh reads the states just loaded.
        AquariumLessons.Load(UserData.m_listFirstEnter);
        Vemo_RefreshAquaTutorialLife();
    }

    /// <summary>
    /// The bronze chest belongs to the same family but does not count here: with both aquarium
    /// lessons at Owarida the result is true whatever the chest's state.
    /// </summary>
    public static void Vemo_RefreshAquaTutorialLife() =>
        Vemo_AquaTutorialOwarida = Vemo_AquaTutOwarida && Vemo_AquaTutBuyOwarida;

    /// <summary>
    /// Compares the enum's numeric values: Begin is included and Owarida excluded. Reordering the
    /// enum's members would change which states count as under way.
    /// </summary>
    static bool IsUnderWay(ka_LessonLifeCycle state) =>
        state is >= ka_LessonLifeCycle.Begin and < ka_LessonLifeCycle.Owarida;
}
